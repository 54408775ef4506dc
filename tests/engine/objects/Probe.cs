/*
 * Lets tests assert the order of component callbacks by comparing lines such as "child start".
 */
namespace PlaitQuest.Tests;

/// <summary>Writes the notices it gets into a shared diary.</summary>
internal sealed class Probe(List<string> diary, int order = 0) : Component
{
    public override int Order => order;

    public Action? WhenEnabled { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable()
    {
        // Noted before the callback runs, so an owner switched off in there still has "enable"
        // ahead of "disable".
        Note("enable");
        WhenEnabled?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string notice) => diary.Add($"{Owner.Name} {notice}");
}
