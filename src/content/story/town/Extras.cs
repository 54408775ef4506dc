/*
 * Fills the town with people who take no part in the story. Build sorts them into three groups,
 * for the streets, the school and the library, and returns these in a Passersby, so that each
 * place can be handled by itself. Strolls is Stands with a round to walk added.
 */
namespace PlaitQuest.Content;

/// <summary>The passers-by: those who stroll through the streets, and those who stand about indoors.</summary>
public static class Extras
{
    private const float Pace = 3.4f;
    private const float Sight = 80;

    public static Passersby Build(SceneObject town)
    {
        var all = town.AddChild("Passersby");
        var (map, school, library) = (all.AddChild("Streets"), all.AddChild("InSchool"), all.AddChild("InLibrary"));

        // Their rounds keep clear of everywhere that a dialog is held.
        Strolls(map, 0, (-38, 1), (-14, 1), (-14, 2.5f), (-38, 2.5f));
        Strolls(map, 2, (-8, 58), (8, 58), (3, 74), (-3, 74));
        Strolls(map, 4, (20, 54), (28, 54), (28, 37), (22, 37));
        Strolls(map, 5, (-34, 37), (-22, 37), (-22, 43), (-34, 43));
        Stands(map, 1, 6.5f, 24, 220, "Wave");
        Stands(map, 7, -9.5f, 96.5f, 130, "Idle");
        Stands(map, 8, -7, 96, 250, "Clap");
        Stands(school, 3, -3, 126.5f, 10, "Idle");
        Stands(school, 11, -5, 111, 120, "Wave");
        Stands(school, 6, 14, 115, 60, "Idle");
        Stands(library, 14, 55.5f, 77, 10, "Idle");
        Stands(library, 9, 60.5f, 72, 90, "Idle");
        return new(all, map, school, library);
    }

    private static SceneObject Stands(SceneObject group, int number, float x, float z, float yaw, string state)
    {
        var person = Townsfolk.Number(number).Build();
        (person.Owner.LocalPosition, person.Owner.LocalEulerAngles) = (new(x, 0, z), new(0, yaw, 0));
        person.Owner.GetAllInChildren<Model>(includeInactive: true).ForEach(model => model.DrawDistance = Sight);
        // Starts each person at a different point of the movement, so that those who share one do
        // not move in step: number 3 starts at 0.11 and number 7 at 0.59.
        person.Play(state, number * 0.37f % 1);
        return group.AddChild(person.Owner);
    }

    /// <summary>
    /// The first corner is also the starting place. All four rounds set off towards greater X, so
    /// one starting yaw serves them all.
    /// </summary>
    private static void Strolls(SceneObject group, int number, params (float X, float Z)[] round) =>
        Stands(group, number, round[0].X, round[0].Z, 90, "Walk")
            .Add(new Stroller([.. round.Select(p => new Vector3(p.X, 0, p.Z))], Pace));
}
