/*
 * Measures the cost of a frame: the memory that a busy run allocates, and the time that inactive
 * objects add. Both take the best of several measurements, so one-off growth or a busy machine
 * does not fail them.
 */
using System.Diagnostics;

namespace PlaitQuest.Tests;

public class SteadyFrameJourneys
{
    [Fact]
    public void Running_with_long_hair_towards_moving_obstacles_allocates_nothing() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road().Road().Road().Road(), Sections.Mills, Sections.Shuttle, Sections.Harvest);
            game.StartRun();
            game.Grow(20);
            game.Wait(2);

            // Made before the measuring starts and used again by each frame, so that their own
            // creation is not counted.
            var (list, widgets, camera, start) = (new DrawList(), new WidgetBatch(), Camera.Main!, Game.Girl);
            void Frame()
            {
                World.Step();
                list.Begin(camera.ViewFor(9 / 16f));
                list.AddWorld(camera.LayerMask);
                widgets.Clear();
                Canvases.Draw(widgets);
            }

            // Lists and pools grow now and then as the track comes into view; a leak would show in every stretch.
            var least = long.MaxValue;
            for (var stretch = 0; stretch < 4; stretch++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < 45; i++)
                    Frame();
                least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
            }
            Assert.Equal(0, least);
            // Guards against an empty measurement: she must really have run on, and there must
            // have been things to draw.
            Assert.True(Game.Girl.Z > start.Z + 20 && list.Items.Count > 20);
        });

    [Fact]
    public void Inactive_objects_add_nothing_to_a_frame() =>
        Isolated.Run(() =>
        {
            const int Sleepers = 20_000;
            var view = World.Spawn(new("Camera")).Add(new Camera()).ViewFor(1);
            var list = new DrawList();
            // The unused index lets the method be passed straight to Min over a range.
            TimeSpan TwoFrames(int _)
            {
                var began = Stopwatch.GetTimestamp();
                Frames.Step(2);
                list.Begin(view);
                list.AddWorld(~0);
                return Stopwatch.GetElapsedTime(began);
            }
            var empty = Enumerable.Range(0, 200).Min(TwoFrames);

            for (var i = 0; i < Sleepers; i++)
            {
                var sleeper = new SceneObject("Sleeper");
                sleeper.Add(new Model(Mesh.Quad));
                sleeper.Add(new BoxCollider());
                sleeper.Add(new Spin(90));
                World.Spawn(sleeper).Active = false;
            }

            // The quickest of many frames does not depend on the machine's load. Looking at each sleeper would show.
            var crowded = Enumerable.Range(0, 200).Min(TwoFrames);
            // The limit is 0.5 nanoseconds per sleeper, or 10 microseconds for all 20,000 over two
            // frames. There is no lower limit, as noise can make the crowded world the quicker
            // one.
            Assert.InRange((crowded - empty).TotalNanoseconds / Sleepers, double.MinValue, 0.5);
        });
}
