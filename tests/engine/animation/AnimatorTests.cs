/*
 * Drives an Animator by hand through a small graph of three states and reads the outcome from its
 * state and from one bone. The clips hold the bone at X 0, 10 or -10, so its position tells which
 * state plays and how far a fade has come. Parameters take effect on the next Advance, which
 * follows transitions and then poses the bone.
 */
namespace PlaitQuest.Tests;

public class AnimatorTests
{
    private static readonly AnimatorGraph Graph = new(
        new(At("Idle", 0)),
        new(At("Run", 10)) { SpeedParameter = "Pace" },
        new(At("Fail", -10))
    )
    {
        // Fail is used up by the transition it causes, while Run, not listed here, holds until it
        // is lowered. The Fail transition has no source state, so it can be taken from Run.
        Triggers = ["Fail"],
        Defaults = { ["Pace"] = 1 },
        Transitions =
        [
            new(null, "Fail", "Fail", Fade: 0),
            new("Idle", "Run", "Run", Fade: 0.2f),
            new("Run", "Idle", "Run", When: false, Fade: 0),
        ],
    };

    private readonly SceneObject bone = new("Bone") { LocalPosition = new(0, 1, 0) };

    [Fact]
    public void A_fired_flag_holds_while_a_trigger_is_used_up()
    {
        var animator = new Animator(Graph, bone);
        animator.Fire("Run");
        animator.Advance(0.1f);
        // Half of the 0.2 second fade from 0 to 10 gives 5; Y stays 1 because clips move the bone
        // from its rest position.
        Near.Equal(new Vector3(5, 1, 0), bone.LocalPosition);
        animator.Advance(1);
        Assert.Equal("Run", animator.State);

        animator.Fire("Fail");
        animator.Advance(0.1f);
        Assert.Equal("Fail", animator.State);
        // With Run still raised, Idle would turn straight back into Run and hide whether Fail was
        // used up.
        animator.SetFlag("Run", false);
        animator.Play("Idle");
        animator.Advance(0.1f);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void Resetting_spares_triggers_and_restarting_spares_nothing()
    {
        var animator = new Animator(Graph, bone);
        animator.SetNumber("Pace", 3);
        animator.Fire("Fail");
        animator.ResetParameters();
        Assert.Equal((1, true), (animator.GetNumber("Pace"), animator.GetFlag("Fail")));

        animator.Play("Run");
        animator.Restart();
        Assert.Equal(("Idle", 0), (animator.State, bone.LocalPosition.X));
    }

    [Fact]
    public void An_overridden_clip_plays_from_a_given_time_at_the_states_pace_and_can_be_swapped_back()
    {
        var animator = new Animator(Graph, bone);
        animator.Override("Run", new Clip("Slide", 2, Loops: true, (pose, phase) => pose.Move(0, new(phase, 0, 0))));
        animator.SetFlag("Run", true);
        animator.SetNumber("Pace", 2);
        animator.Play("Run", from: 0.75f);
        animator.Advance(0.5f);
        // Half a second at pace 2 plays one second of a two second clip, so progress goes from
        // 0.75 to 1.25. It keeps the finished loop, while the clip gets the phase 0.25.
        Assert.Equal((1.25f, 0.25f), (animator.Progress, bone.LocalPosition.X));

        // The override is found by the name of the clip now in place, "Slide", and Advance(0)
        // poses it without moving time.
        animator.Override("Slide", At("Run", 10));
        animator.Advance(0);
        Assert.Equal(10, bone.LocalPosition.X);
    }

    [Fact]
    public void A_disabled_animator_leaves_its_bones_alone() =>
        Isolated.Run(() =>
        {
            var bone = World.Spawn(new SceneObject("Bone"));
            var animator = bone.Add(new Animator(AnimatorGraph.Of(At("Run", 10)), bone));
            Frames.Step();
            Assert.Equal(10, bone.LocalPosition.X);

            animator.Enabled = false;
            bone.LocalPosition = Vector3.Zero;
            Frames.Step();
            Assert.Equal(0, bone.LocalPosition.X);
        });

    private static Clip At(string name, float x) => new(name, 1, Loops: true, (pose, _) => pose.Move(0, new(x, 0, 0)));
}
