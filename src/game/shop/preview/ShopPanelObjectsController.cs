namespace PlaitQuest;

/// <summary>The shop's stage: it shows the worn look with the selected kind of item in focus. Its parent is what zooms.</summary>
public sealed class ShopPanelObjectsController : Component, IShopPreview
{
    private const float ZoomTime = 0.35f;

    private string? lastItemName;
    private (Vector3 Scale, float Height)? initial;

    public required ShowroomCharacter Character { get; init; }
    public required Model Platform { get; init; }

    /// <summary>For the Hot, Trendy and Star collections.</summary>
    public required Material[] PlatformMaterials { get; init; }

    /// <summary>The stage's scale and position in the close-up.</summary>
    public required Vector3 PlatformScale { get; init; }
    public required Vector3 PlatformPos { get; init; }

    private SceneObject Stage => Owner.Parent!;

    public void Initialize(UIManager uiManager) =>
        uiManager.OnControlShopPlayerPlayAnimation += ShopPlayerPlayAnimation;

    /// <summary>Shows an item that the caller has already equipped.</summary>
    public void CreatePrefab(ShopType shopType, string id)
    {
        if (id == lastItemName)
            return;

        // The look may have changed anywhere while the shop was closed.
        if (lastItemName is null && shopType != ShopType.Player)
            Character.DressAsPlayer();
        lastItemName = id;
        SetCameraPos(setInitial: shopType != ShopType.Accessory);
        SetCharacterRotation(isForward: shopType != ShopType.Hair);
        switch (shopType)
        {
            case ShopType.Hair:
                Character.SetHair(id);
                CreateHeadParticle();
                break;
            case ShopType.Player:
                Character.DressAsPlayer(id, animationFrom: Character.Model.Animator.Progress);
                CreateHeadParticle();
                break;
            case ShopType.Accessory:
                Character.UpdateAccessoryData(id);
                if (Character.ActiveAccessory?.Position is { } place && place.Y > Platform.Owner.Position.Y)
                    CreateParticle(place);
                break;
            case ShopType.HairStyle:
                Character.SetWornHair();
                break;
        }
    }

    public void UpdatePlatform(SubShopType subShopType) =>
        Platform.Material = PlatformMaterials.ElementAtOrDefault((int)subShopType) ?? Platform.Material;

    /// <summary>Forgets what is shown, so that the next request is drawn even if it is the same.</summary>
    public void DestroyAllChild() => lastItemName = null;

    public void ShopPlayerPlayAnimation(bool active)
    {
        if (active)
            Character.PlayAnimation(0);
    }

    protected override void OnEnable() => Character.CharacterChanger.Owner.Active = true;

    private void SetCameraPos(bool setInitial)
    {
        initial ??= (Stage.LocalScale, Stage.LocalPosition.Y);
        var (scale, height) =
            setInitial && Scenes.CurrentName == NuskUtil.MAIN_SCENE ? initial.Value : (PlatformScale, PlatformPos.Y);
        Stage.KillTweens();
        Stage.ScaleTo(scale, ZoomTime).Linear().OnPhysicsClock();
        Stage.MoveLocalYTo(height, ZoomTime).Linear().OnPhysicsClock();
    }

    private void SetCharacterRotation(bool isForward)
    {
        var scale = Character.Owner.LocalScale;
        Character.Owner.LocalScale = scale.WithZ(MathF.CopySign(scale.Z, isForward ? 1 : -1));
    }

    private void CreateHeadParticle() =>
        CreateParticle(Platform.Owner.Position.WithY(Character.Model.headFollowPoint.Position.Y));

    private void CreateParticle(Vector3 position) =>
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.HairCollectParticle,
            position,
            scale: new Vector3(1.25f),
            rotation: Character.Owner.EulerAngles,
            destroyTime: 2,
            layer: Character.Layer,
            renderOrder: 10
        );
}
