/*
 * Each step matches the strands to the chains, measures them, gathers the colliders within their
 * reach and then moves them. Measuring has to come first, because a strand steps with the lengths
 * and link count that it stored. The obstacle list is shared by all components, so it holds only
 * the colliders of the one being stepped.
 */
namespace PlaitQuest.Engine;

/// <summary>Lets chains of bones hang, trail and swing. It turns bones and never stretches them.</summary>
public sealed class SpringBones : Component
{
    private static readonly List<SpringBones> Active = [];
    private static readonly List<SpringObstacle> Obstacles = [];

    private readonly List<SpringStrand> strands = [];

    /// <summary>Side by side, from right to left.</summary>
    public List<SpringChain> Chains { get; set; } = [];
    public List<Collider> Colliders { get; set; } = [];
    public SpringSettings Settings { get; set; } = new();

    /// <summary>The fastest that a collider may push a bone out of itself.</summary>
    public float MaxPushSpeed { get; set; } = 200;

    /// <summary>Runs after animators and scripts have posed the chains' roots.</summary>
    internal static void StepAll(float seconds)
    {
        if (seconds <= 0)
            return;
        // A longer frame counts as 1/30 s, which keeps the steps small.
        foreach (var springs in Active)
            springs.Step(MathF.Min(seconds, 1 / 30f));
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        // Strands then start again from their rest pose instead of swinging over from where they
        // were when disabled.
        strands.ForEach(strand => strand.Forget());
    }

    protected override void OnDisable() => Active.Remove(this);

    private void Step(float seconds)
    {
        MatchChains();
        var reach = 0f;
        foreach (var strand in strands)
            reach = MathF.Max(reach, strand.Measure(Owner.Position));

        Obstacles.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.Exists() || !collider.IsRunning)
                continue;
            var obstacle = new SpringObstacle(collider);
            if (obstacle.IsWithin(reach + Settings.Radius, Owner.Position))
                Obstacles.Add(obstacle);
        }

        foreach (var strand in strands)
            strand.Step(seconds, Settings, Obstacles, MaxPushSpeed);
    }

    /// <summary>
    /// Strands are kept up to the first chain that isn't the same object; from there on they are
    /// built anew and lose their motion. Three chains without a side of their own get 1, 0 and -1,
    /// a single one 0.
    /// </summary>
    private void MatchChains()
    {
        var kept = 0;
        while (kept < strands.Count && kept < Chains.Count && ReferenceEquals(strands[kept].Chain, Chains[kept]))
            kept++;
        strands.RemoveRange(kept, strands.Count - kept);
        while (strands.Count < Chains.Count)
            strands.Add(
                new SpringStrand(
                    Chains[strands.Count],
                    Chains[strands.Count].Side ?? (Chains.Count > 1 ? 1 - 2f * strands.Count / (Chains.Count - 1) : 0)
                )
            );
    }
}
