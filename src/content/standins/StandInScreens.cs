using PlaitQuest.Platform.StandIns;
using static PlaitQuest.Content.Kit;

namespace PlaitQuest.Content;

/// <summary>What a phone would draw above the game: ads, the store's sheet, prompts and dialogs.</summary>
public static class StandInScreens
{
    /// <summary>No screen of the game's own is sorted this high.</summary>
    private const int SortOrder = 2000;

    public static SceneObject Build(LocalServices standIns)
    {
        var (ads, store, dialogs, console) = (standIns.Ads, standIns.Store, standIns.Dialogs, standIns.DebugConsole);
        var root = Overlay("SystemScreens", SortOrder);
        root.Owner.KeepAcrossScenes();

        // Lowest first.
        Layer(() => ads.IsBannerShown ? ads : null, AdScreens.Banner);
        Layer(() => PushPrompt.IsDue(standIns.Push) ? standIns.Push : null, PushPrompt.Build);
        Layer(() => console.IsStarted ? console : null, DebugConsoleScreen.Build);
        Layer(() => store.Offered, product => StoreSheet.Build(store, product));
        Layer(() => ads.Showing, ad => AdScreens.FullScreen(ads, ad));
        Layer(() => dialogs.Showing, dialog => SystemDialogScreen.Build(dialogs, dialog));
        return root.Owner;

        void Layer<T>(Func<T?> subject, Func<T, Component> build)
            where T : class =>
            root.Holding(Group(typeof(T).Name).With(new Presenter<T> { Subject = subject, Build = build }));
    }
}
