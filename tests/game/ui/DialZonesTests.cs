/*
 * Pins the dial's zone edges: an edge value counts for the lower-numbered zone, and drawn edges
 * lie 36 apart, from 54 to -54.
 */
namespace PlaitQuest.Tests;

public class DialZonesTests
{
    [Theory]
    [InlineData(14.5f, 0)]
    [InlineData(5, 1)]
    [InlineData(-3.75f, 2)]
    [InlineData(-13.75f, 3)]
    public void An_edge_belongs_to_the_zone_on_its_left_and_is_drawn_on_the_line(float edge, int zone)
    {
        Assert.Equal((zone, zone + 1), (DialZones.At(edge), DialZones.At(edge - 0.01f)));
        Assert.Equal(54 - 36 * zone, DialZones.DrawnAngle(edge), 0.01f);
    }
}
