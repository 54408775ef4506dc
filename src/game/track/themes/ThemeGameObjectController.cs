namespace StudioTavlo;

/// <summary>Shows the objects of the active theme and hides those of the others.</summary>
public sealed class ThemeGameObjectController : ThemeFollower
{
    public required ThemeGameObjectData[] ThemeGameObjectDatas { get; init; }

    public override void ThemeChanged(ThemeType themeType)
    {
        foreach (var data in ThemeGameObjectDatas)
            data.ThemeGameObjects.EnableObjs(data.ThemeType == themeType);
    }
}
