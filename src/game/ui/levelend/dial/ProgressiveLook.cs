namespace StudioTavlo.UI;

/// <summary>How a dial changes while progressive items are on.</summary>
/// <param name="Reskinned">Each takes the sprite of the same name from the "progressive" list.</param>
public sealed record ProgressiveLook(IReadOnlyList<Picture> Reskinned, IReadOnlyList<SceneObject> Hidden)
{
    public void SetImages(UIManager ui)
    {
        foreach (var picture in Reskinned)
            picture.Sprite = ui.GetSprite("progressive", picture.Sprite!.Name);
        foreach (var piece in Hidden)
            piece.Active = false;
    }
}
