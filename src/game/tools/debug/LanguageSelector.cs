namespace PlaitQuest;

/// <summary>Makes its drop-down list every language, and switch the game to the chosen one.</summary>
public sealed class LanguageSelector : Component
{
    private DropDown DropDown => field ??= Owner.Require<DropDown>();

    protected override void OnCreate()
    {
        DropDown.Options = Enum.GetNames<LanguageType>();
        DropDown.Changed += index =>
            DebugClickController.IfLoggedIn(() =>
                LanguageInitializer.instance.UpdateDebugLanguage((LanguageType)index)
            );
    }

    // The panels' language buttons change it too.
    protected override void OnLateFrame()
    {
        var active = (int)LanguageInitializer.instance.ActiveLanguageType;
        if (DropDown.Value != active)
            DropDown.SetQuietly(active);
    }
}
