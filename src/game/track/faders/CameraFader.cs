/*
 * Each frame during play, a sphere swept from the camera towards a point 3 above the girl's
 * position fades the obstacles and roads it meets; undoing that is left to ResetFade.
 */
namespace StudioTavlo;

/// <summary>Fades the roads and obstacles just in front of the camera, on the way to the girl.</summary>
public sealed class CameraFader : Component
{
    private const int Mask = 1 << Layers.Obstacle | 1 << Layers.Road;
    private const int MostHits = 8;
    private const float Reach = 8;

    private readonly List<CastHit> hits = [];
    private float radius;

    protected override void OnStart() =>
        (Enabled, radius) = (RemoteValues.IsCameraFaderEnabled, RemoteValues.FaderRadius);

    protected override void OnFrame()
    {
        if (GameManager.instance.ActiveStatus != GameStatus.InGame || !PlayerController.instance.Exists())
            return;
        var towards = PlayerController.instance.Owner.Position + Vector3.Up * 3 - Owner.Position;
        Physics.SphereCast(new Ray(Owner.Position, towards), radius, hits, Reach, Mask);
        // Fade returns at once on an object that has already started, so hitting it every frame
        // starts no second tween.
        for (var i = 0; i < Math.Min(hits.Count, MostHits); i++)
            hits[i].Collider.Owner.GetInParent<GiyotinFader>()?.Fade();
    }
}
