namespace PlaitQuest;

/// <summary>The look of a step: its band, its number, its arrow and, on the leaderboard stair, its diamond area.</summary>
public sealed class FinishMultiplierIdentityData : Component
{
    private (Vector3 Arrow, Vector3 Number)? restPlaces;

    public required WorldLabel MyTextMesh { get; init; }
    public required Model Band { get; init; }
    public required SceneObject Arrow { get; init; }
    public required SceneObject ParticlePoint { get; init; }
    public WorldLabel? DiamondText { get; init; }

    /// <summary>The block behind an area's label. Its x runs down the stair.</summary>
    public SceneObject? DiamondCubeArea { get; init; }

    public void Paint(FinishAreaData look)
    {
        Band.Tint = look.BodyColor;
        OutlineNumber(look.TextOutline);
    }

    public void OutlineNumber(Color color) => MyTextMesh.Style = MyTextMesh.Style with { OutlineColor = color };

    /// <summary>Makes room for three and four digits beside the diamond areas.</summary>
    public void FitNumber(int number)
    {
        if (number < 100)
            return;
        MyTextMesh.Owner.LocalPosition += Vector3.Left * (number >= 1000 ? 0.063206f : 0.033206f);
        Resize(MyTextMesh, number >= 1000 ? 100 : 110);
    }

    /// <summary>Makes this the first of an area's steps, which carries its block and its label.</summary>
    public void ShowArea(int diamonds, int steps, Vector3 middle)
    {
        var (label, block) = (DiamondText!, DiamondCubeArea!);
        (label.Text, label.Owner.Position, label.Owner.Active) = (diamonds.ToString(), middle, true);
        if (diamonds >= 1000)
            Resize(label, 35);
        block.LocalScale = block.LocalScale.WithX(block.LocalScale.X * steps + (steps - 1) * FinishController.StepDrop);
        block.Active = true;
    }

    public void ShowArrow()
    {
        restPlaces ??= (Arrow.LocalPosition, MyTextMesh.Owner.LocalPosition);
        Arrow.Active = true;
        Arrow.MoveXTo(Arrow.Position.X - 0.4f, 0.8f).Linear().Forever(LoopType.Yoyo).Steady();
    }

    public void RaiseNumber() => MyTextMesh.Owner.LocalPosition += Vector3.Forward * 0.1f;

    /// <summary>Undoes a result, so that its offsets don't add up from level to level.</summary>
    public void Restore()
    {
        if (restPlaces is not { } rest)
            return;
        Arrow.KillTweens();
        Arrow.Active = false;
        (Arrow.LocalPosition, MyTextMesh.Owner.LocalPosition) = rest;
    }

    private static void Resize(WorldLabel label, float fontSize)
    {
        label.Height *= fontSize / label.FontSize;
        label.FontSize = fontSize;
    }
}
