/*
 * Matches the public fields of Icons against the names in the icons folder, in sorted order, then
 * parses each icon's text as XML.
 */
using System.Xml.Linq;

namespace PlaitQuest.Tests;

public class IconTests
{
    [Fact]
    public void Every_icon_has_a_well_formed_file_and_every_file_an_icon()
    {
        var icons = typeof(Icons).GetFields().Select(field => (Sprite)field.GetValue(null)!).ToList();
        Assert.Equal(Assets.In("icons"), icons.Select(icon => $"icons/{icon.Name}.svg").Order());
        Assert.All(icons, icon => Assert.Equal("svg", XElement.Parse(icon.Svg!()).Name.LocalName));
    }
}
