/*
 * Checks how configuration texts are parsed, loaded and converted, along with the version and
 * language helpers. ServedConfiguration turns a file of keys and texts into served JSON,
 * RemoteConfig.Init loads such JSON, and the typed getters convert a text or answer the default
 * they are given. These tests build their own RemoteConfig instead of using the shared instance,
 * so they need no isolation.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class ConfigurationTests
{
    [Fact]
    public void Values_that_do_not_parse_give_the_default_and_a_torn_text_keeps_what_came_before()
    {
        var config = new RemoteConfig();
        config.Init(
            """{"tag":"A","data":{"keys":["off","zero","comma","real","none","b"],"values":["False ","0","2,5","12.0",null,"old"]}}"""
        );
        // "False " converts despite its space, but "0" is no boolean and gives the default.
        Assert.Equal((false, true), (config.GetBool("off", true), config.GetBool("zero", true)));
        // "2,5" reads as 25 because the comma only groups digits; "12.0" is no int, and a null
        // value counts as missing.
        Assert.Equal((25f, 7, "x"), (config.GetFloat("comma", 1), config.GetInt("real", 7), config.Get("none", "x")));

        // The second key has no value at its position, so "b" keeps "old" while the tag and "zero"
        // change. The next two texts are unusable and alter nothing.
        config.Init("""{"tag":"B","data":{"keys":["zero","b"],"values":["1"]}}""");
        config.Init("[]");
        config.Init("not JSON");
        Assert.Equal(("B", 1, "old"), (config.GetTag(), config.GetInt("zero", 0), config.Get("b", "")));
    }

    [Fact]
    public void A_number_that_is_not_finite_for_its_type_does_not_parse()
    {
        var config = new RemoteConfig();
        config.Init(
            """{"tag":"A","data":{"keys":["nan","low","big","huge","max"],"values":["NaN","-Infinity","1e39","1e309","3.4e38"]}}"""
        );
        Assert.Equal(
            (2f, 2f, 2f, 3.4e38f),
            (config.GetFloat("nan", 2), config.GetFloat("low", 2), config.GetFloat("big", 2), config.GetFloat("max", 2))
        );
        // 1e39 is too large for a float but fits a double; 1e309 exceeds the double maximum of
        // about 1.8e308.
        Assert.Equal((2d, 1e39), (config.GetDouble("huge", 2), config.GetDouble("big", 2)));
    }

    /// <summary>
    /// Pieces compare as numbers, so 10 beats 9, and a missing piece counts as zero.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("1.0.0_internal", "1.0.1", -1)]
    [InlineData("1.0", "", 0)]
    public void Versions_compare_piece_by_piece(string a, string b, int order) =>
        Assert.Equal(order, VersionCheckUtils.CompareVersions(a, b));

    /// <summary>
    /// Hebrew and Indonesian use the older codes IW and IN; Chinese falls back to EN.
    /// </summary>
    [Theory]
    [InlineData("he-IL", "IW")]
    [InlineData("id", "IN")]
    [InlineData("vi-VN", "VI")]
    [InlineData("zh-CN", "EN")]
    public void Cultures_get_the_publishers_language_codes(string culture, string code) =>
        Assert.Equal(code, Utils.GetISOCODE(SystemLanguages.Of(culture)));

    /// <summary>
    /// The next week means the coming Monday, a full week away when today is one. The next month is
    /// the first 1st at least seven days ahead: from the 25th of January it is exactly seven and
    /// taken, from the 26th six and skipped.
    /// </summary>
    [Theory]
    [InlineData("2027-01-31", "01/02/2027", "01/03/2027")]
    [InlineData("2027-01-25", "01/02/2027", "01/02/2027")]
    [InlineData("2027-01-26", "01/02/2027", "01/03/2027")]
    [InlineData("2027-02-01", "08/02/2027", "01/03/2027")]
    [InlineData("2027-12-29", "03/01/2028", "01/02/2028")]
    public void Served_end_dates_lie_ahead_and_leave_a_season_at_least_a_week(
        string today,
        string nextWeek,
        string nextMonth
    )
    {
        var served = ServedConfiguration.Parse("""{"w":"{next week}","m":"{next month}"}""", "test");
        var config = new RemoteConfig();
        // The late hour shows that the time of day does not push the result on by a day.
        config.Init(served.ToServedText([.. served.Values.Keys], DateTime.Parse(today).AddHours(23)));
        Assert.Equal((nextWeek, nextMonth), (config.Get("w", ""), config.Get("m", "")));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"a":1}""")]
    [InlineData("""{"a":null}""")]
    [InlineData("{")]
    public void A_configuration_file_must_map_keys_to_texts(string json) =>
        Assert.Throws<LaunchException>(() => ServedConfiguration.Parse(json, "test"));
}
