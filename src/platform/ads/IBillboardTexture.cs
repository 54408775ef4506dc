namespace PlaitQuest.Platform;

/// <summary>The face of an in-game billboard, on which the billboard service plays its ads.</summary>
public interface IBillboardTexture
{
    SceneObject Owner { get; }

    /// <summary>Shrinks the face to the shape of the ad, instead of stretching the ad.</summary>
    bool ShrinksToFit { get; set; }

    void PlayDefaultClip();
    void ShowStatistics(int fontSize);
}
