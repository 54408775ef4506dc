/*
 * Brings the main scene's managers up in one fixed sequence. Its Order of -1000 puts OnCreate
 * ahead of GameManager, whose own OnCreate at 1000 builds the first level with the managers set up
 * here. Purchases wait for OnStart.
 */
namespace StudioTavlo;

/// <summary>Initialises the managers of the main scene, in order, before anything else in it runs.</summary>
public sealed class LoadingManager : Component
{
    public required IAPManager IAPManager { get; init; }
    public required MusicManager MusicManager { get; init; }
    public required ThemeManager ThemeManager { get; init; }
    public required UIManager UIManager { get; init; }
    public required WebConnection WebConnection { get; init; }
    public required IdleAreaController IdleAreaController { get; init; }

    public override int Order => BootOrder.LoadingManager;

    public static void StartDebugConsole()
    {
        if (RemoteValues.IsDebugActive)
            Services.DebugConsole.Start();
    }

    protected override void OnCreate()
    {
        Layers.SetUpContacts();
        DataUtility.Initialize();
        RewardManager.Initialize();
        StartDebugConsole();
        TavloSoundState.Instance.Initialize();
        MusicManager.Initialize();
        ThemeManager.Initialize();
        WebConnection.Initialize();
        IdleAreaController.Initialize();
        UIManager.Initialize();
        // Comes last, since it subscribes to events of UIManager and IdleAreaController and stores
        // managers that the calls above have initialised.
        GameManager.instance.Initialize(IAPManager, MusicManager, ThemeManager, IdleAreaController);
    }

    protected override void OnStart() => IAPManager.Initialize();
}
