/*
 * Sorts running components by the callbacks their type overrides, so that a pass visits just those
 * that have work in it. Add and Remove file a component under the schedules of its type and, until
 * it has started, in the one waiting list the schedules share. World.Step runs the schedules in
 * turn, and Run starts newcomers first, so that a start comes before the first repeated callback.
 */
using System.Reflection;

namespace PlaitQuest.Engine;

/// <summary>The running components that want a repeated callback. The others cost a frame nothing.</summary>
internal sealed class Schedule(Notice notice, string callback)
{
    public static readonly Schedule Frame = new(Notice.Frame, "OnFrame");
    public static readonly Schedule LateFrame = new(Notice.LateFrame, "OnLateFrame");
    public static readonly Schedule PhysicsStep = new(Notice.PhysicsStep, "OnPhysicsStep");

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the three
    /// schedules or it would hold nulls.
    /// </summary>
    private static readonly Schedule[] All = [Frame, LateFrame, PhysicsStep];
    private static readonly Dictionary<Type, Schedule[]> SchedulesByType = [];
    private static readonly LiveList<Component> Unstarted = new(static component => component.Order);

    private readonly LiveList<Component> members = new(static component => component.Order);

    public static void Add(Component component)
    {
        if (!component.HasStarted)
            Unstarted.Add(component);
        foreach (var schedule in SchedulesOf(component.GetType()))
            schedule.members.Add(component);
    }

    public static void Remove(Component component)
    {
        Unstarted.Remove(component);
        foreach (var schedule in SchedulesOf(component.GetType()))
            schedule.members.Remove(component);
    }

    public static void StartNewcomers()
    {
        // A start may bring more components to life, so passes repeat until nobody is waiting.
        while (Unstarted.Count > 0)
        {
            foreach (var component in Unstarted)
            {
                Unstarted.Remove(component);
                component.StartOnce();
            }
        }
    }

    public void Run()
    {
        StartNewcomers();
        foreach (var component in members)
            component.Notify(notice);
    }

    private static Schedule[] SchedulesOf(Type type) =>
        SchedulesByType.TryGetValue(type, out var schedules) ? schedules : SchedulesByType[type] = FindSchedules(type);

    private static Schedule[] FindSchedules(Type type) => Array.FindAll(All, schedule => schedule.IsOverriddenBy(type));

    /// <summary>
    /// Reflection gives the most derived version of the callback, so an override inherited from a
    /// class between Component and the type counts too.
    /// </summary>
    private bool IsOverriddenBy(Type type) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(Component);
}
