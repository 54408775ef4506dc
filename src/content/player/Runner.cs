/*
 * Fits out the rig's root as the player, in the form of a callback that PlayerScene gives to
 * Characters.Create. The physics parts come first, then the hair, then the controllers, which are
 * given the model, the views and the marks built here. The ragdoll's parts go on the bones, and
 * only its controller goes on the root.
 */
namespace PlaitQuest.Content;

/// <summary>Turns a body model into the player.</summary>
public static class Runner
{
    /// <summary>
    /// Both colliders are centred at half of this, so they stand on the root's origin and reach
    /// from 0 up to 5.
    /// </summary>
    private const float Height = 5;

    public static void Equip(CharacterRig rig)
    {
        var root = rig.Root;
        var model = rig.Model;
        root.Tag = NuskUtil.PLAYER;
        // With rotation frozen, a collision can push her but not tip her over.
        root.Add(new Body { Mass = 22, Constraints = Freeze.Rotation });
        root.Add(
            new CapsuleCollider
            {
                Center = new(0, Height / 2, 0),
                Height = Height,
                Friction = 0,
            }
        );
        // Stands in for the capsule on a swing, where she still picks things up.
        root.Add(
            new BoxCollider
            {
                Enabled = false,
                IsTrigger = true,
                Center = new(0, Height / 2, 0),
                Size = new(2, Height, 1.5f),
            }
        );
        root.Add(new StepSmoothing());

        // Hung on the head and stored in the model before PlayerController receives that model
        // below.
        model.hair = model.Head.AddChild(RunHair.Build(HotHairStyleType.StraightHair, HairForm.Run));
        // Shapes that the hair must stay out of, placed relative to their bones. The two on the
        // chest mirror each other at x ±0.17; with a radius of 0.29 they overlap from −0.12 to
        // 0.12, which leaves no gap between them for hair to slip through.
        rig.KeepHairOut(Bone.Head, new(0, 0.41f, 0.03f), radius: 0.33f, height: 0);
        rig.KeepHairOut(Bone.Chest, new(-0.17f, 0.1f, 0), radius: 0.29f, height: 1.1f);
        rig.KeepHairOut(Bone.Chest, new(0.17f, 0.1f, 0), radius: 0.29f, height: 1.1f);
        rig.KeepHairOut(Bone.Hips, new(0, -0.5f, 0), radius: 0.5f, height: 2);

        // Made ahead of the controller because its initialiser uses it three times: as the parent
        // of the views, and to hang CloseUp and Choice on. Both views stand on her +x side, and
        // their headings are close: 268.5° is the same as −91.5°, about 5° from −86.6°.
        var storyViews = root.AddChild("StoryViews");
        root.Add(
            new PlayerController
            {
                ModelInfo = model,
                BodyScale = 4.5f,
                HairScale = Vector3.One,
                PodiumHairPose = (model.pos, HairRig.Angles),
                HairFailLocalRot = HairRig.Angles,
                HairYoyoRotation = HairRig.Angles + new Vector3(0, 12, 0),
                OldWalkAnimationClip = GirlClips.Walk,
                NewWalkAnimationClip = GirlClips.Runway,

                MagnetCollider = root.AddChild(RunnerMarks.MagnetReach()),
                MagnetBoosterAreaEffect = root.AddChild(RunnerMarks.MagnetRings()),
                IdleCameraTransformsParent = storyViews,
                CloseUpTransform = storyViews.AddChild(
                    new SceneObject("CloseUp")
                    {
                        LocalPosition = new(10.0f, 5.6f, 1.4f),
                        LocalEulerAngles = new(17.7f, -86.6f, 0),
                    }
                ),
                ChoiceTransform = storyViews.AddChild(
                    new SceneObject("Choice")
                    {
                        LocalPosition = new(11.5f, 6.0f, 2.2f),
                        LocalEulerAngles = new(17.8f, 268.5f, 0),
                    }
                ),
            }
        );
        root.Add(new PlayerMovementController { Sensitivity = 1.4f });
        root.Add(new PlayerTriggerController());
        root.Add(
            new PlayerVisualController
            {
                Player21HatObject = rig.Hat,
                Player31WingsObject = rig.Wings,
                SaveYourHairShield = root.AddChild(RunnerMarks.Shield()),
                ReverseAreaQuestionMark = root.AddChild(RunnerMarks.ReverseMark()),
            }
        );
        root.Add(new PlayerGameEndController());
        root.Add(new PlayerSecondChanceController());
        // Build adds colliders, bodies and joints to the bones as a side effect; the root receives
        // just the controller that it returns.
        root.Add(Ragdoll.Build(rig.Bones));
    }
}
