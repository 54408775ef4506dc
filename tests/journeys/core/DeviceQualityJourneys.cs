/*
 * Boots the game on devices of different strength and checks which get low quality. Memory and
 * processor speed are set before boot, the frame rate once Main has loaded, and the game then runs
 * long enough to measure it.
 */
namespace PlaitQuest.Tests;

public class DeviceQualityJourneys
{
    /// <summary>
    /// On Android, less than 2048 megabytes, less than 2200 megahertz or fewer than 25 frames is
    /// enough for low quality. The row with 24 frames still reports "high", so the event does not
    /// reflect the frame rate.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, 2047, 2800, 60, "low", true)]
    [InlineData(DevicePlatform.Android, 4096, 2199, 60, "low", true)]
    [InlineData(DevicePlatform.Android, 2048, 2200, 25, "high", false)]
    [InlineData(DevicePlatform.Android, 2048, 2200, 24, "high", true)]
    [InlineData(DevicePlatform.IPhone, 512, 1000, 20, "high", false)]
    public void A_weak_or_slow_Android_device_gets_low_quality(
        DevicePlatform platform,
        int megabytes,
        int megahertz,
        int fps,
        string reported,
        bool low
    ) =>
        Game.Play(
            new()
            {
                WaitForStart = false,
                BeforeBoot = _ =>
                    (Services.Device.Platform, Services.Device.MemoryMegabytes, Services.Device.ProcessorMegahertz) = (
                        platform,
                        megabytes,
                        megahertz
                    ),
            },
            game =>
            {
                game.WaitUntil(() => Scenes.CurrentName == "Main");
                // The added 0.9 shows that the rate is cut, not rounded: 24.9 counts as 24.
                Clock.FrameRate = fps + 0.9f;
                game.Wait(2);

                var report = game.Events.Find(sent => sent is { Backend: "publisher", Name: "quality_detection" })!;
                Assert.Equal(reported, report["quality"]);
                Assert.Equal(fps, DeviceQualityManager.ReadFpsPref());
                Assert.Equal(
                    (low, low, low),
                    (DeviceQualityManager.IsLowQuality, Camera.Main!.Far == 100, !Atmosphere.HasShadows)
                );
                game.StartRun();
                game.Wait(3);
            }
        );
}
