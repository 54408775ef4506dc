namespace PlaitQuest;

/// <summary>The part of a strand that a cut lets fall on the road.</summary>
public sealed class CutHairPiece : Component
{
    public const int StraightPrefabID = 68;
    public const int BraidPrefabID = 69;
    public const int CurlyPrefabID = 70;
    public const int WavyPrefabID = 71;

    /// <summary>The share of a hair colour that lies along one bone.</summary>
    private const float ColorPerBone = 0.05f;

    public required IReadOnlyList<SceneObject> Bones { get; init; }
    public required Model Renderer { get; init; }
    public required SpringBones Springs { get; init; }
    public required Body Body { get; init; }

    public static int TemplateFor(HotHairStyleType style) =>
        style switch
        {
            HotHairStyleType.BraidHair => BraidPrefabID,
            HotHairStyleType.CurlyHair => CurlyPrefabID,
            HotHairStyleType.WavyHair => WavyPrefabID,
            _ => StraightPrefabID,
        };

    /// <summary>Takes the place of so many bones of a strand, from the cut on.</summary>
    public void Drop(HairController strand, int cutIndex, int count, Vector3 position, float destroyTime)
    {
        Renderer.Material = strand.MyRenderer.Material;
        Renderer.OwnMaterial.Offset += new Vector2(0, cutIndex * ColorPerBone);
        Renderer.OwnMaterial.Tiling *= new Vector2(1, 1 - cutIndex * ColorPerBone);
        for (var i = 0; i < Bones.Count; i++)
        {
            Bones[i].Active = i < count;
            Bones[i].LocalScale = new Vector3(i < count ? 1 : 0, 1, 1);
        }

        // Turned and stretched so that it starts out lying the way the strand did.
        Owner.LocalScale = strand.Owner.WorldScale with
        {
            Z = strand.Owner.WorldScale.X,
        };
        Bones[0].LocalScale *= new Vector3(strand.Bones[0].LocalScale.X is > 0 and var stretch ? stretch : 1, 1, 1);
        Owner.Rotation = strand.Bones[cutIndex].Rotation * Bones[0].Parent!.Rotation.Inverted * Owner.Rotation;
        Owner.Position = position;

        Body.Constraints = Freeze.Rotation;
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Springs.MaxPushSpeed = 20;
        Springs.Colliders = LevelInitializer.instance.hairContacts;
        Springs.Enabled = count > 0;
        StartRoutine(LieAndVanish(destroyTime));
    }

    private IEnumerable<Wait> LieAndVanish(float destroyTime)
    {
        yield return Wait.Seconds(0.5f);
        Body.Constraints = Freeze.Rotation | Freeze.PositionX | Freeze.PositionZ;
        yield return Wait.Seconds(destroyTime - 0.5f);
        Springs.Enabled = false;
        Owner.Active = false;
    }
}
