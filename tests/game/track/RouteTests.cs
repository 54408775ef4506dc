/*
 * Pins the length and sampling of each route type and the way a car follows a route to its end.
 * All routes share the corners of a square with side 10, so expected values can be worked out by
 * hand: 40 around when closed, 30 when open.
 */
namespace PlaitQuest.Tests;

public class RouteTests
{
    private static readonly Vector3[] Square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)];

    [Fact]
    public void Routes_are_measured_and_sampled_by_their_type() =>
        Isolated.Run(() =>
        {
            var (loop, line) = (Route(RouteType.External, closed: true), Route(RouteType.Internal, closed: false));
            Assert.Equal((40, 30), (loop.Length, line.Length));
            Assert.InRange(loop.CurvePoints.Count, 50, 51);
            Assert.Equal(Square[0], loop.GetRoutePosition(40));
            // The curve bulges outwards by 1.25 halfway along the side, as a Catmull-Rom curve
            // through the four corners does.
            Assert.Equal(new Vector3(5, 0, -1.25f), loop.GetRoutePosition(5));

            Assert.Equal(30, line.CurvePoints.Count);
            // The corner at (10, 0, 0) is rounded from 2 before it to 2 after it, in ten points.
            Assert.Equal(
                [new(8, 0, 0), new(10, 0, 2), Square[3]],
                (Vector3[])[line.CurvePoints[0], line.CurvePoints[9], line.CurvePoints[^1]]
            );
            Assert.Equal(new RoutePoint(new(10, 0, 5), Vector3.Forward), line.GetRoutePoint(15));
        });

    [Fact]
    public void A_car_backs_along_its_route_and_ends_once() =>
        Isolated.Run(() =>
        {
            var route = Route(RouteType.Plain, closed: false);
            var car = route.Owner.AddChild("Car");
            car.Add(new ObjectMove { IsCar = true });
            var ends = 0;
            car.Add(new ObjectControl { WaypointCircuit = route, IsRepeat = false }).OnEndPath += () => ends++;
            Frames.Advance(5f);
            Assert.Equal(1, ends);
            Assert.True(Vector3.Distance(new(0, 0.5f, 10), car.Position) <= 0.1f);
            // The last leg runs towards negative X while the car faces positive X, so it travels
            // in reverse.
            Assert.Equal(1, car.Forward.X, 0.01f);
        });

    private static WaypointCircuit Route(RouteType type, bool closed)
    {
        var route = World.Spawn(new SceneObject("Route"));
        return route.Add(
            new WaypointCircuit
            {
                RouteType = type,
                Circuit = closed,
                WaypointData = Array.ConvertAll(Square, point => route.AddChild("Point", point)),
            }
        );
    }
}
