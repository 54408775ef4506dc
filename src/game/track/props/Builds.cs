namespace PlaitQuest;

/// <summary>Hides the buildings beside the track when they are switched off or the device is slow.</summary>
public sealed class Builds : Component
{
    public void CheckActive()
    {
        if (!RemoteValues.LevelEnviromentActive || DeviceQualityManager.IsLowQuality)
            Owner.Active = false;
    }

    protected override void OnStart() => CheckActive();
}
