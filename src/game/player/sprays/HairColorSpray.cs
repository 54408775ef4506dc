/*
 * Holds the colour of one pick-up on the track and keeps its look in step with that colour, the
 * device quality and the x2 booster. The colour setters go through Hold, which stores ColorSpray
 * and calls UpdateRenderers to choose the flat or solid look and paint it. Enabling the pick-up
 * starts it on its group's plain colour and subscribes it to the quality and booster events, which
 * refresh the look without changing the colour.
 */
namespace PlaitQuest;

/// <summary>A hair pick-up on the track, and the colour that it dyes her hair.</summary>
public sealed class HairColorSpray : Component
{
    /// <summary>
    /// Shared by the pick-ups so that each takes the next step of depth; it runs from 10 to 999 and
    /// starts over.
    /// </summary>
    private static int posPlus = 10;

    public required BoxCollider Collider { get; init; }
    public required SolidSprayLook SolidLook { get; init; }
    public required FlatSprayLook FlatLook { get; init; }

    public HairColorType colorType { get; set; }

    /// <summary>The catalogue name of the colour that it holds.</summary>
    public string hairName { get; private set; } = "";

    /// <summary>Its group in the level, and its plain colour until the level gives that group another.</summary>
    public HairColorGroupType normalHairName { get; set; }
    public GradientTypes gradientHairName { get; set; }
    public RainbowHairTypes rainBowHairName { get; set; }
    public SprayBase? ColorSpray { get; private set; }

    /// <summary>
    /// Hair2dDModelJustLow takes the flat look away on a low-quality device. This is worked out on
    /// each read, so a drop in quality can swap the looks at the next SetRenderer.
    /// </summary>
    public static bool hair2dmodel_active =>
        RemoteValues.Hair2DModelActive && !(RemoteValues.Hair2dDModelJustLow && DeviceQualityManager.IsLowQuality);

    private static MaterialManager Materials => GameManager.instance.MaterialManager;

    private SprayLook Look => hair2dmodel_active ? FlatLook : SolidLook;

    public HairAddData GetData() => new(colorType, normalHairName, gradientHairName, rainBowHairName);

    public void SetData(HairAddData data) =>
        (normalHairName, gradientHairName, rainBowHairName) = (
            data.normalHairName,
            data.gradientHairName,
            data.rainBowHairName
        );

    /// <summary>Takes its own authored colour of this kind.</summary>
    public void SetInitialColorInfo(HairColorType kind) =>
        SetColor(
            kind switch
            {
                HairColorType.Gradient => gradientHairName.ToString(),
                HairColorType.Rainbow => rainBowHairName.ToString(),
                _ => normalHairName.ToString(),
            },
            kind
        );

    public void UpdateHairInfo(string name, HairColorType kind)
    {
        if (name == ShopPrefManager.PROGRESSIVE_HAIR)
            PlayerCreater.instance.CharacterChanger.SetProgressiveHairStyle();
        // Overrides what was asked for, even the plain colour that InitColor requests on enabling.
        if (GameManager.instance.IsBonusLevel)
            (name, kind) = (ShopPrefManager.PROGRESSIVE_HAIR, HairColorType.Gradient);
        // Set before SetColor, since Hold puts it back to Normal when the catalogue lacks the
        // name.
        colorType = kind;
        SetColor(name, kind);
    }

    public void SetGradient(string name) =>
        Hold(Materials.GetGameGradientHairMaterial(name) is { } pair ? new GradientSpray(pair) : null);

    public void SetRainbow(string name) =>
        Hold(Materials.GetRainBowHair(name) is { } set ? new RainBowSpray(set) : null);

    public void SetNormal(string name) => Hold(Plain(name));

    public void SetNormal(NormalHairColor entry)
    {
        // The bonus level's colour is forced on every pick-up, whatever its group is given.
        if (GameManager.instance.IsBonusLevel && ColorSpray is GradientSpray)
            return;
        Hold(new NormalSpray(entry));
    }

    /// <summary>Shows the look that the settings and the x2 booster call for.</summary>
    public void SetRenderer()
    {
        FlatLook.Root.Active = hair2dmodel_active;
        SolidLook.Root.Active = !FlatLook.Root.Active;
        Look.Show(doubled: BoosterManager.instance?.IsAnyBoosterExist(BoosterType.x2) == true);
    }

    public void UpdateRenderers()
    {
        SetRenderer();
        if (ColorSpray is not null)
            Look.Paint(ColorSpray);
    }

    /// <summary>
    /// Widens the collider once per object; in OnEnable the factor would build up with each
    /// enabling.
    /// </summary>
    protected override void OnCreate() => Collider.Size *= new Vector3(RemoteValues.HairCollectHitbox, 1, 1);

    protected override void OnEnable()
    {
        Collider.Enabled = true;
        InitColor();
        DeviceQualityManager.OnDeviceQualitySettedLow += UpdateRenderers;
        BoosterManager.OnBoosterActivenessChanged += OnBoosterActivenessChanged;
        StartRoutine(StepOutOfLine());
    }

    protected override void OnDisable()
    {
        // These events belong to the classes, not to an object, so a disabled pick-up would go on
        // being refreshed if it stayed subscribed.
        DeviceQualityManager.OnDeviceQualitySettedLow -= UpdateRenderers;
        BoosterManager.OnBoosterActivenessChanged -= OnBoosterActivenessChanged;
    }

    private void InitColor() => UpdateHairInfo(normalHairName.ToString(), HairColorType.Normal);

    private void SetColor(string name, HairColorType kind)
    {
        hairName = name;
        if (kind == HairColorType.Gradient)
            SetGradient(name);
        else if (kind == HairColorType.Rainbow)
            SetRainbow(name);
        else
            SetNormal(name);
    }

    /// <summary>Without a colour it falls back to the plain one of its group.</summary>
    private void Hold(SprayBase? color)
    {
        if (color is null)
            colorType = HairColorType.Normal;
        // An unknown gradient name gives the plain colour of normalHairName, while hairName keeps
        // the name asked for. If that lookup fails too, ColorSpray is null and nothing is painted.
        ColorSpray = color ?? Plain(normalHairName.ToString());
        UpdateRenderers();
    }

    private static NormalSpray? Plain(string name) =>
        Materials.GetNormalHairInfo(name) is { } entry ? new(entry) : null;

    private void OnBoosterActivenessChanged(BoosterType type, bool active)
    {
        if (type != BoosterType.x2)
            return;
        if (active)
            UpdateRenderers();
        else
        {
            Look.Doubled.Play(SprayLook.CloseState);
            // Leaves time for the closing animation. UpdateRenderers asks for the booster anew, so
            // if x2 is running again by then, SprayLook.Show can see the close state and reopen
            // the doubled look.
            Run.After(0.2f, UpdateRenderers);
        }
    }

    // Overlapping flat pictures would flicker if they shared a depth.
    private IEnumerable<Wait> StepOutOfLine()
    {
        yield return Wait.Seconds(0.02f);
        posPlus = posPlus >= 999 ? 10 : posPlus + 1;
        // A posPlus of 11 moves it by 0.00011 and the largest, 999, by 0.00999.
        Owner.Position += Vector3.Forward * (posPlus / 100000f);
    }
}
