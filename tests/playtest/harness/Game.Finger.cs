namespace PlaitQuest.Playtest;

// Widgets are named by their object's name, or by a path such as "WinPanel/GetButton" whose steps need not be
// direct children. Everything goes through the real input and hit testing.
public sealed partial class Game
{
    private const float Patience = 10;

    /// <summary>Where a player's thumb rests, clear of the buttons.</summary>
    public static Vector2 ThumbRest => new(Screen.Width / 2f, 640);

    /// <summary>
    /// Where a player presses to run: the lower middle of the screen, from a little above the thumb's rest down to the
    /// banner.
    /// </summary>
    public static Area HoldZone => new(new(Screen.Width / 4f, 130), new(Screen.Width * 3 / 4f, ThumbRest.Y + 160));

    /// <summary>The active widgets of that name.</summary>
    public List<Widget> Widgets(string name) =>
        World.FindAll<Widget>().FindAll(widget => Matches(widget.Owner, name.Split('/')));

    /// <summary>True when such a widget is active, on the screen and not faded or shrunk away.</summary>
    public bool Sees(string name) => Widgets(name).Exists(IsVisible);

    public bool CanTap(string name) => Widgets(name).Exists(widget => AimAt(widget) is not null);

    /// <summary>Where that widget lies on the screen, in canvas units.</summary>
    public Area AreaOf(string name) => OnScreen(Widgets(name).Single(IsVisible));

    /// <summary>
    /// The points of the widget, given as shares of its area, where a press would land on something other than the
    /// button (or widget) of that name: empty when a thumb can press it anywhere.
    /// </summary>
    public List<Vector2> Misses(string name, params Vector2[] shares)
    {
        var widget = Widgets(name).Single(IsVisible);
        var button = widget.Owner.Get<Control>()?.Owner ?? widget.Owner.GetInParent<Control>()?.Owner ?? widget.Owner;
        return
        [
            .. shares.Where(share =>
                HitTest.At(OnScreen(widget).At(share)) is not { } hit || !hit.Owner.IsUnder(button)
            ),
        ];
    }

    /// <summary>Those of the named widgets that a press somewhere in the area would reach.</summary>
    public List<string> Reached(Area area, params string[] names)
    {
        var hits = new HashSet<SceneObject>();
        for (var y = area.Min.Y; y <= area.Max.Y; y += 20)
        {
            for (var x = area.Min.X; x <= area.Max.X; x += 20)
            {
                if (HitTest.At(new Vector2(x, y)) is { } hit)
                    hits.Add(hit.Owner);
            }
        }
        return [.. names.Where(name => Widgets(name).Exists(widget => hits.Any(hit => hit.IsUnder(widget.Owner))))];
    }

    /// <summary>The texts that a player can read, on the whole screen or under one widget.</summary>
    public List<string> Texts(string? under = null) =>
        [
            .. (
                under is null
                    ? World.FindAll<Label>()
                    : Widgets(under).SelectMany(widget => widget.Owner.GetAllInChildren<Label>())
            )
                .Where(label => label.IsRunning && label.Text != "" && IsVisible(label.Widget))
                .Select(label => label.Text),
        ];

    /// <summary>Every control that a tap could reach now.</summary>
    public List<Widget> Tappable() =>
        [
            .. World
                .FindAll<Control>()
                .Select(control => control.Widget)
                .Distinct()
                .Where(widget => AimAt(widget) is not null),
        ];

    public void WaitFor(string name, float seconds = 20) => WaitUntil(() => Sees(name), seconds, name);

    /// <summary>Waits until the widget can be hit, then taps it. A hidden, covered or disabled one fails the script.</summary>
    public void Tap(string name, int times = 1)
    {
        Vector2? aim = null;
        WaitUntil(
            () => (aim = Widgets(name).Select(AimAt).FirstOrDefault(at => at is not null)) is not null,
            Patience,
            $"a tappable {name}"
        );
        for (var i = 0; i < times; i++)
            TapAt(aim!.Value);
    }

    public void Tap(Entity target)
    {
        var widget = target.Owner.Require<Widget>();
        WaitUntil(() => AimAt(widget) is not null, Patience, $"a tappable {target.Owner}");
        TapAt(AimAt(widget)!.Value);
    }

    public void TapAt(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void Press(Vector2? pixel = null)
    {
        Release();
        Input.Press(pixel ?? ThumbRest);
        Frames.Step();
    }

    /// <summary>Slides the held finger there at an even pace.</summary>
    public void SlideTo(Vector2 pixel, float seconds = 0.25f)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max((int)(seconds / Clock.FrameSeconds), 1);
        for (var i = 1; i <= frames; i++)
        {
            Input.Move(Maths.Lerp(from, pixel, (float)i / frames));
            Frames.Step();
        }
    }

    public void Release()
    {
        if (!Input.PointerHeld)
            return;
        Input.Release(Input.PointerPosition);
        Frames.Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f)
    {
        Press(from);
        SlideTo(to, seconds);
        Release();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Frames.Step();
    }

    public void PressKey(Key key)
    {
        Input.PressKey(key);
        Frames.Step();
        Input.ReleaseKey(key);
    }

    /// <summary>What a failure should say about the screen.</summary>
    public string Describe() =>
        $"Scene {Scenes.CurrentName}, status {GameManager.mInstance?.ActiveStatus}, "
        + $"tappable: {string.Join(", ", Tappable().Select(widget => widget.Owner.Name).Distinct())}.";

    private static bool Matches(SceneObject node, ReadOnlySpan<string> path)
    {
        if (node.Name != path[^1])
            return false;
        path = path[..^1];
        for (var above = node.Parent; above is not null && !path.IsEmpty; above = above.Parent)
            path = above.Name == path[^1] ? path[..^1] : path;
        return path.IsEmpty;
    }

    public static bool IsVisible(Widget widget)
    {
        if (widget.Owner.GetInParent<Canvas>() is not { Enabled: true } || OnScreen(widget).IsEmpty)
            return false;
        for (var node = widget.Owner; node is not null; node = node.Parent)
        {
            if (node.Get<WidgetGroup>() is { Enabled: true, Alpha: < 0.05f })
                return false;
        }
        return true;
    }

    private static Area OnScreen(Widget widget) => widget.ScreenArea.Intersect(new Area(Vector2.Zero, Screen.Size));

    /// <summary>A pixel at which a press reaches the widget: its middle, or failing that a quarter.</summary>
    public static Vector2? AimAt(Widget widget)
    {
        // One that is still growing in or sliding on would be missed by the time the finger lifts.
        if (!IsVisible(widget) || OnScreen(widget).Size is { X: < 24 } or { Y: < 24 })
            return null;
        if (widget.Owner.Get<Control>() is { IsUsable: false })
            return null;
        foreach (
            var share in (ReadOnlySpan<Vector2>)
                [new(0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.25f, 0.5f), new(0.75f, 0.5f)]
        )
        {
            var pixel = OnScreen(widget).At(share);
            if (
                HitTest.At(pixel) is { } hit
                && (hit == widget || (hit.Owner.IsUnder(widget.Owner) && widget.Owner.Get<Control>() is null))
            )
                return pixel;
        }
        return null;
    }
}
