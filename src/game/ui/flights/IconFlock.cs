namespace StudioTavlo.UI;

/// <summary>A pooled handful of like icons that set off one after another along the same curve.</summary>
internal sealed class IconFlock
{
    private const float FlightSeconds = 1;

    private readonly SceneObject[] icons;

    public IconFlock(SceneObject parent, Template icon, int count)
    {
        icons = new SceneObject[Math.Max(count, 0)];
        for (var i = 0; i < icons.Length; i++)
        {
            icons[i] = icon.Spawn(parent);
            icons[i].Name = i.ToString();
            icons[i].Active = false;
        }
    }

    public int Count => icons.Length;

    /// <summary>Runs as each icon appears.</summary>
    public Action<SceneObject>? Launched { get; init; }

    /// <summary>The curve of a diamond: a flick to the side of the start, then over to the counter.</summary>
    public static Vector3[] DiamondPath(Vector3 start, Vector3 target, bool arcsUp = false) =>
        [
            start,
            start + new Vector3(0.5f, arcsUp ? 1.5f : -0.5f, 0),
            (start + target) / 2 + new Vector3(0.5f, arcsUp ? 1.5f : 0, 0),
            target,
        ];

    public IEnumerable<Wait> Fly(Vector3[] path, float interval, Action? landed = null)
    {
        foreach (var icon in icons)
        {
            icon.KillTweens();
            icon.Position = path[0];
            icon.Active = true;
            Launched?.Invoke(icon);
            icon.MoveAlong(path[1..], FlightSeconds, PathShape.Smooth)
                .Eased(Ease.InOutSine)
                .Then(() => Land(icon, landed));
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>Flies hair icons to a score's label, and clears them away when the label goes.</summary>
    public IEnumerable<Wait> FlyAsHair(SceneObject start, SceneObject target)
    {
        yield return Wait.NextFrame;
        Vector3[] path =
        [
            start.Position,
            start.Position + new Vector3(1.3f, 1.3f, 0),
            target.Position + new Vector3(-0.21582f, 0, 0),
        ];
        foreach (var wait in Fly(path, 0.2f))
            yield return wait;

        yield return Wait.Until(() => !target.Exists() || !target.ActiveInHierarchy);
        Hide();
    }

    public void Hide()
    {
        foreach (var icon in icons)
            icon.Active = false;
    }

    private static void Land(SceneObject icon, Action? landed)
    {
        Services.Haptics.Play(Haptic.SoftImpact);
        GameManager.instance.AudioManager.PlayAudio(AudioType.DiamondFly, 0, 1);
        landed?.Invoke();
        icon.Active = false;
    }
}
