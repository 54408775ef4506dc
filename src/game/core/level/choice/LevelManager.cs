namespace Mardune.Managers;

/// <summary>
/// Chooses the level for a level number: the order's levels one by one, and past its end the last of them over and
/// over.
/// </summary>
public sealed class LevelManager : ScriptableBase
{
    private const int NoLevel = -1;
    private const int MostLoopsBack = 10_000;

    private int lastPlayedLevelIndex = NoLevel;
    private bool mayRequeue = true;

    public required StudioTavlo.LevelManager Builder { get; init; }
    public DataManager DataManager { get; } = new();

    /// <summary>The level chosen last.</summary>
    public LevelScriptable activeLevel { get; private set; } = null!;
    public SceneObject? roadColliders { get; set; }
    public SceneObject? levelRotationPivot { get; set; }

    private int MaxLevelCount => Builder.LevelArray.Levels.Length;

    public static bool IsKeyLevel(int level, int interval) => interval == 0 ? level == 1 : (level - 1) % interval == 0;

    /// <summary>Whether the order is long enough for the level, and the id that it gives.</summary>
    public static bool GetLevelFunnel(int level, out int index)
    {
        var order = RemoteValues.GetLevelOrder();
        index = order[(Math.Max(level, 1) - 1) % order.Length];
        return level <= order.Length;
    }

    public override void Initialize()
    {
        base.Initialize();
        SetLevel();
    }

    /// <summary>Builds the level of the current level number.</summary>
    public void SetLevel()
    {
        // Only winning the bonus level clears this, and it may have been lost.
        GameManager.instance.IsBonusLevel = false;
        SetLevel(GetLevel());
    }

    public void SetLevel(LevelScriptable? level)
    {
        activeLevel = level ?? activeLevel;
        if (level is null)
            Builder.ClearLevel();
        else
            CreateLevel();
    }

    public void CreateLevel()
    {
        SetKeyAndItemLevelInfo();
        Builder.CreateLevel(activeLevel);
    }

    public void SetKeyAndItemLevelInfo() =>
        activeLevel.IsKeyLevel = IsKeyLevel(PrefManager.GetLevel(), RemoteValues.KeyLevelMod);

    public LevelScriptable? GetLevel()
    {
        var number = PrefManager.GetLevel();
        var level = GetLevel(number);
        lastPlayedLevelIndex = Services.Prefs.GetInt(NuskUtil.LAST_LOOP_PLAYED, NoLevel);
        if (
            mayRequeue
            && !IsInOrder(number, out _)
            && PrefManager.GetForceQuit() == 1
            && lastPlayedLevelIndex != NoLevel
        )
        {
            mayRequeue = false;
            SaveLastPlayed();
        }
        return level;
    }

    /// <summary>The level that a level number plays, now or later.</summary>
    public LevelScriptable? GetLevel(int levelN)
    {
        if (IsInOrder(levelN, out var id))
            return Builder.GetLevel(id);

        DataManager.Init();
        return Builder.GetLevel(RemoteValues.GetLevelOrder()[GetLoopLevelIndex(levelN)]);
    }

    /// <summary>The position in the order, from 0, of a level number past its end.</summary>
    public int GetLoopLevelIndex(int levelN)
    {
        var orderLength = RemoteValues.GetLevelOrder().Length;
        var end = Math.Min(orderLength, MaxLevelCount);
        long position = levelN;
        for (var loops = 0; position >= end && loops < MostLoopsBack; loops++)
            position -= Builder.RepeatLastLevel;

        // The first level of the order is the tutorial, and only comes again when there is no other.
        return (int)Math.Min(Math.Max(position, 1), orderLength - 1);
    }

    public void SaveLastPlayed()
    {
        if (lastPlayedLevelIndex != NoLevel)
            DataManager.SaveLastPlayed(lastPlayedLevelIndex);
    }

    private bool IsInOrder(int level, out int id) => GetLevelFunnel(level, out id) && level <= MaxLevelCount;
}
