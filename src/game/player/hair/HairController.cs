namespace PlaitQuest;

/// <summary>One strand: a chain of bones that is shown down to its tip. The tip is hidden, and so hides all below it.</summary>
public sealed class HairController : Component
{
    /// <summary>A strand grows only while more bones than this lie below its tip.</summary>
    private const int SpareBones = 5;
    private const float RootScaleStep = 0.15f;
    private const float MinRootScale = 0.5f;
    private const float MaxRootScale = 1.25f;
    private const float GrowTime = 0.2f;

    private static readonly Vector3 TipScale = new(0, 1, 0.6f);

    private int? tipIndex;

    /// <summary>The bones that the mesh is skinned to, root first.</summary>
    public required IReadOnlyList<SceneObject> Bones { get; init; }

    /// <summary>Their twins, which carry the colliders that blades and the stair meet.</summary>
    public required IReadOnlyList<SceneObject> BonesFollowers { get; init; }
    public required Model MyRenderer { get; init; }

    /// <summary>Hair picked up while the strand could not grow; a cut takes it away.</summary>
    public int CollectedHairCount { get; private set; }

    public SceneObject LastCuttedBone => Bones[Tip];

    private int Tip
    {
        get => tipIndex ??= Bones.TakeWhile(bone => bone.Active).Count();
        set => tipIndex = value;
    }

    public int BoneChildCount() => Bones.Count - Tip - 1;

    public bool CanAddHair() => BoneChildCount() > SpareBones;

    public HairControllerInfo GetLastBoneIndex() => new(Tip - 1, this);

    public int GetBoneIndex(SceneObject followerBone) => followerBone.Require<HairBoneController>().Index;

    public SceneObject GetBone(SceneObject followerBone) => Bones[GetBoneIndex(followerBone)];

    public SceneObject GetFollowerBone(SceneObject mainBone) => BonesFollowers[IndexOf(mainBone)];

    public void IncreamentCollectedCount() => CollectedHairCount += CanAddHair() ? 0 : 1;

    public void AddHairBone()
    {
        if (!CanAddHair())
            return;
        var tip = LastCuttedBone;
        tip.KillTweens();
        tip.Active = true;
        tip.ScaleTo(Vector3.One, GrowTime).Linear().Steady();
        ChangeRootScale(RootScaleStep);
        HideFrom(Tip + 1);
    }

    /// <summary>The new tip stays shown, so the first shrink after a growth changes nothing to the eye.</summary>
    public void RemoveHairBone()
    {
        if (Tip <= 1)
            return;
        ChangeRootScale(-RootScaleStep);
        LastCuttedBone.KillTweens();
        LastCuttedBone.ScaleXTo(0, GrowTime).Linear().Steady();
        LastCuttedBone.Active = false;
        Tip--;
    }

    /// <summary>Makes the bone at this index the tip, and returns how many shown bones lay beyond it.</summary>
    public int CutAt(int index)
    {
        var beyond = Tip - index - 1;
        CollectedHairCount = 0;
        OpenFrom(Math.Min(index + 1, Tip));
        HideFrom(index);
        return beyond;
    }

    public ActivePartInfo GetActivePart() => new(LastCuttedBone.Name, Bones[0].LocalScale.X, CollectedHairCount);

    /// <summary>Takes over the length of a strand of another style.</summary>
    public void SetActivePart(ActivePartInfo part)
    {
        OpenFrom(0);
        SetLastCuttedBone(Bones.First(bone => bone.Name == part.activeLastName));
        Bones[0].LocalScale = Bones[0].LocalScale with { X = part.firstBoneXScale };
        CollectedHairCount = part.CollectedHairCount;
    }

    public void SetLastCuttedBone(SceneObject bone) => HideFrom(IndexOf(bone));

    private int IndexOf(SceneObject bone) => Bones.TakeWhile(other => other != bone).Count();

    private void OpenFrom(int index)
    {
        for (var i = index; i < Bones.Count; i++)
        {
            Bones[i].LocalScale = Vector3.One;
            Bones[i].Active = true;
        }
    }

    private void HideFrom(int index)
    {
        Tip = index;
        LastCuttedBone.KillTweens();
        LastCuttedBone.LocalScale = TipScale;
        LastCuttedBone.Active = false;
    }

    private void ChangeRootScale(float change)
    {
        var scale = Bones[0].LocalScale;
        Bones[0].LocalScale = scale with { X = Math.Clamp(scale.X + change, MinRootScale, MaxRootScale) };
    }
}
