namespace PlaitQuest.Playtest;

// The girl, her hair and a track of the script's own.
public sealed partial class Game
{
    /// <summary>How far the finger slides to move her one unit sideways.</summary>
    public const float PixelsAUnit = 57.1f;

    public PlayerController Player => PlayerController.instance;

    /// <summary>The length of her longest strand, in bones.</summary>
    public int HairLength => Player.HairBaseController.GetLongestHairStrand().longestHairCount;

    /// <summary>Replaces the level on the track by one made of these sections.</summary>
    public void Lay(params Section[] sections)
    {
        GameManager.instance.LevelManager.SetLevel(LevelCatalogue.Level(9000, "Trial", sections));
        WaitForStartScreen();
    }

    /// <summary>Gives her hair as so many pick-ups would.</summary>
    public void Grow(int pickUps)
    {
        PlayerController.OnAddPlayerCuttedHair?.Invoke(pickUps);
        Wait(0.25f);
    }

    /// <summary>Slides the held finger by as much as takes her to this x.</summary>
    public void SteerTo(float x, float seconds = 0.2f)
    {
        SlideTo(Input.PointerPosition + new Vector2((x - Player.Owner.Position.X) * PixelsAUnit, 0), seconds);
    }
}
