namespace PlaitQuest;

/// <summary>The player's hair: grows, shrinks, dyes and measures all its strands together.</summary>
public sealed partial class HairBaseController : Component
{
    private const float CameraBlend = 0.4f;

    /// <summary>The hair that the player wears.</summary>
    public static HairBaseController? instance => PlayerController.instance?.HairBaseController;

    /// <summary>From her right to her left.</summary>
    public required IReadOnlyList<HairController> Strands { get; init; }
    public required SpringBones Springs { get; init; }

    /// <summary>Keeps the contacts of the strands from being taken for those of the girl.</summary>
    public required Body Body { get; init; }

    public void AddHairBone(bool notifyCamera)
    {
        foreach (var strand in Strands)
            strand.AddHairBone();
        if (notifyCamera)
            SendMessageForCameraOffset(CameraBlend);
    }

    public void RemoveHairBone(int count)
    {
        foreach (var strand in Strands)
            for (var i = 0; i < count; i++)
                strand.RemoveHairBone();
        SendMessageForCameraOffset(CameraBlend);
    }

    public void IncreamentCollectedHairCount()
    {
        foreach (var strand in Strands)
            strand.IncreamentCollectedCount();
    }

    /// <summary>The strand with the most bones shown; the last among equals.</summary>
    public HairControllerInfo GetLongestHairStrand() =>
        Strands.Reverse().Select(strand => strand.GetLastBoneIndex()).MaxBy(info => info.lastBoneIndex);

    /// <summary>The strand with the most bones shown; the first among equals.</summary>
    public HairController? GetLongestHairController() =>
        Strands.MaxBy(strand => strand.GetLastBoneIndex().lastBoneIndex);

    public float GetCurrentHairBoneAverage() =>
        (float)Strands.Average(strand => strand.GetLastBoneIndex().longestHairCount);

    public int GetBiggestCollectedHairCount() => Strands.Max(strand => strand.CollectedHairCount);

    /// <summary>Whether any strand has reached its full length.</summary>
    public bool ControlAllHairOpened() => Strands.Any(strand => !strand.CanAddHair());

    public void SendMessageForCameraOffset(float lerpTime) =>
        CameraMovement.instance.UpdateCameraOffset(GetLongestHairStrand().lastBoneIndex, lerpTime);

    /// <summary>Spreads the materials evenly over the strands. With fewer materials than strands all get the first.</summary>
    public void ChangeHairColor(IReadOnlyList<Material> materials)
    {
        var step = materials.Count / Strands.Count;
        for (var i = 0; i < Strands.Count; i++)
            Strands[i].MyRenderer.Material = materials[(Math.Max(step - 1, 0) + i * step) % materials.Count];
    }

    public List<ActivePartInfo> GetActiveLastHairPartName() => [.. Strands.Select(strand => strand.GetActivePart())];

    public void TakeLengthOf(HairBaseController other)
    {
        foreach (var (strand, part) in Strands.Zip(other.GetActiveLastHairPartName()))
            strand.SetActivePart(part);
        Springs.Settings = other.Springs.Settings;
    }

    /// <summary>Grows by one bone every tenth of a second; -1 asks for the remote number of bones.</summary>
    public void MakeLongHair(int count) => StartRoutine(Lengthen(count == -1 ? RemoteValues.LongHairCount : count));

    /// <summary>Cuts every strand short, one after the other.</summary>
    public void CutHairManually() => StartRoutine(CutAll());

    public void PrepareHairSprings() =>
        Run.After(
            0.15f,
            () =>
            {
                if (this.Exists())
                    UseContacts(LevelInitializer.instance.hairContacts);
            }
        );

    public void PrepareLevelEndHairSprings() =>
        UseContacts(Springs.Colliders.Concat(LevelInitializer.instance.levelEndHairContacts));

    /// <summary>An aid for building templates: one plain chain for each strand that is shown.</summary>
    public void UpdateHairSpringChains() =>
        Springs.Chains = [
            .. Strands
                .Where(strand => strand.Owner.Active)
                .Select(strand => new SpringChain(strand.Bones[0].Parent!) { FeelsEffectors = false }),
        ];

    /// <summary>Rocks the whole hair to and fro for as long as she wears it.</summary>
    public void YoyoAnimation() =>
        Owner.RotateLocalTo(PlayerController.instance.HairYoyoRotation, 1).Linear().Steady().Forever(LoopType.Yoyo);

    private void UseContacts(IEnumerable<Collider> contacts)
    {
        Springs.Colliders = [.. contacts];
        Springs.Enabled = true;
    }

    private IEnumerable<Wait> Lengthen(int count)
    {
        for (var i = 0; i < count; i++)
        {
            AddHairBone(notifyCamera: true);
            yield return Wait.Seconds(0.1f);
        }
        PlayerController.instance.movementController.SetCharacterHairIdle();
    }

    private IEnumerable<Wait> CutAll()
    {
        foreach (var strand in Strands)
        {
            strand.Bones[0].ScaleXTo(0.5f, 0.2f).Linear();
            var follower = strand.BonesFollowers[1];
            follower.Require<HairBoneController>().CutHair(null, follower.Position, destroyTime: 5);
            yield return Wait.PhysicsStep;
        }
    }
}
