/*
 * Assembles the walkable town and the parts its controller works with. Build makes only an
 * inactive area and gives the controller Lay as a delegate, so the scenery costs nothing until
 * that is called. Lay then sets down streets, square, park and greenery under one root, and
 * returns that root with its ground, camera, spawn points and interactables. The notice board and
 * the cast both go through Talker, which makes the stand, the trigger and the ring for a
 * conversation.
 */
namespace PlaitQuest.Content;

/// <summary>Tressbury. North is +z: the bus stop, the square with the park and the library to its sides, the school.</summary>
public static class StoryTown
{
    /// <summary>Beyond the fog of the track.</summary>
    private static readonly Vector3 Site = new(-600, 0, 0);

    /// <summary>
    /// Kept after the first use, so the whole cast shares one disc and one material. At y = 0.12
    /// the disc lies clear of the highest paving, which is at 0.
    /// </summary>
    private static Mesh Shadow => field ??= new MeshBuilder(14).Round(Palette.Ink, 1.05f, 0, 0.12f, 0).Build("Shadow");
    private static Material Shade =>
        field ??= new("Shade")
        {
            Unlit = true,
            Blending = Blending.Fade,
            Alpha = 0.2f,
        };

    public static SceneObject Build(Joystick joystick)
    {
        var area = new SceneObject("Town") { LocalPosition = Site, Active = false };
        area.Add(new IdleAreaController { BuildTown = Lay, Joystick = joystick });
        return area;
    }

    private static IdleTown Lay()
    {
        var town = new SceneObject("Tressbury");
        town.Add(new Light { CastsShadows = !DeviceQualityManager.IsLowQuality });
        Streets.Lay(town);
        Square.Lay(town);
        Park.Lay(town);
        Greenery.Plant(town);

        // The ground's box is 2 high and centred on y = -1, so its top is at 0, where the models
        // stand. It spans x ±85 and z from -25 to 145, well past the hedges. School and Library
        // are built inside the list because their results are interactables themselves.
        return new()
        {
            Root = town,
            Ground = town.Add(
                new BoxCollider
                {
                    Center = new(0, -1, 60),
                    Size = new(170, 2, 170),
                    Friction = 0,
                }
            ),
            Camera = Eye(town),
            Arrow = Markers.Arrow(town),
            SpawnPoints = (town.AddChild("BusStop", new(2, 0, 3)), town.AddChild("LibraryLane", new(30, 0, 40))),
            Passersby = Extras.Build(town),
            CharacterPositionsOnDialogs = HighSchoolStory.Moves,
            Interactables =
            [
                TownBoard(town),
                School.Build(town),
                Library.Build(town),
                .. HighSchoolStory.Cast.Select(role => Character(town, role)),
            ],
        };
    }

    /// <summary>
    /// The offset points down and north at about 42 degrees (26.5 down for 29 along), while the
    /// camera is pitched 38. Change one without the other and the player moves up or down in the
    /// picture.
    /// </summary>
    private static IdleAreaCameraController Eye(SceneObject town)
    {
        var eye = town.AddChild(new SceneObject("TownCamera") { Active = false });
        eye.Add(new StepSmoothing());
        return eye.Add(
            new IdleAreaCameraController
            {
                IdleCamera = eye.Add(
                    new Camera
                    {
                        IsMain = true,
                        FieldOfView = 52,
                        Near = 1,
                        ShadowDistance = 56,
                        LayerMask = ~(1 << Layers.UI),
                    }
                ),
                Speed = 7,
                PositionOffset = new(0, -26.5f, 29),
                NormalRotation = new(38, 0, 0),
            }
        );
    }

    /// <summary>
    /// The board is scenery, and the talker is a separate stand just in front of it with no actor.
    /// Turned by 180, the stand has its ring 3.6 to the south, at z = 16.4, on the side that can be
    /// read.
    /// </summary>
    private static IdleAreaNPC TownBoard(SceneObject town)
    {
        var board = town.Put(StreetFurniture.NoticeBoard(), -3, 21).Solid();
        board.Sign("TRESSBURY", new(0, 6.35f, -0.36f), 0.95f, Color.White);
        board.Sign("MISSING", new(0, 4.85f, -0.36f), 0.5f, Dye.Red);
        return Talker(
            town,
            new(IdleAreaPrefManager.FirstInteractionId, new(-3, 0, 20), new(0, 180, 0)),
            actor: null,
            bubbleHeight: 8.5f
        );
    }

    private static IdleAreaNPC Character(SceneObject town, Role role)
    {
        var character = ShowroomCharacters.Create(Layers.Default);
        // Single throws when a role has no opening place or more than one, so every role in the
        // cast needs exactly one entry.
        var place = HighSchoolStory.OpeningPlaces.Single(place => place.CharacterId == role.Id);
        var talker = Talker(town, place, (character, role.Look), bubbleHeight: 6.5f);
        // The spot carries the disc, the collider and the Understudy, with the full character and
        // the extra as its children. Understudy switches only those children, so the spot stays
        // active and goes on measuring the distance. It sees the character from farther while the
        // talker's trigger is enabled.
        var spot = talker.Owner.Put(Shadow, shades: false).Pillar(1);
        spot.Require<Model>().Material = Shade;
        spot.Add(
            new Understudy(
                spot.AddChild(character.Owner),
                spot.AddChild(role.FromAfar.Build().Owner),
                talker.InteractionCollider
            )
        );
        return talker;
    }

    private static IdleAreaNPC Talker(
        SceneObject town,
        CharacterPosition place,
        (ShowroomCharacter Character, CharacterLook)? actor,
        float bubbleHeight
    )
    {
        var ringCentre = new Vector3(0, 0, 3.6f);
        var step = town.AddChild(
                new SceneObject("Stand")
                {
                    LocalPosition = place.CharaterPosition,
                    LocalEulerAngles = place.CharaterRotation,
                }
            )
            .AddChild($"Character{place.CharacterId}");
        // The order of these lines matters: Ring assigns the canvas that Bubble then uses.
        // PlayerPoint, trigger and ring share one centre and have to move together.
        return step.Add(
            new IdleAreaNPC
            {
                ID = place.CharacterId,
                UnlockCost = 0,
                Actor = actor,
                PlayerPoint = step.AddChild("PlayerPoint", ringCentre),
                InteractionCollider = Markers.Trigger(step, ringCentre),
                Ring = Markers.Ring(step, ringCentre, out var canvas),
                SpeechBubleBillboard = Markers.Bubble(canvas, bubbleHeight),
            }
        );
    }
}
