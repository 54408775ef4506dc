/*
 * Pins the edge cases of the extension methods for angles, strings, scene objects, lists,
 * sequences, delegates and colours. Each test builds its own small input, and several run two
 * similarly named methods on the same data to show where they part. Order, ties, empty input and
 * the moment of failure matter as much as the plain result, because callers can depend on them.
 */
using Mardune.Collections;

namespace PlaitQuest.Tests;

public class ExtensionTests
{
    /// <summary>
    /// Half a turn keeps its sign: 540 gives 180, -540 gives -180. As a float, 3.6e12 is really
    /// 40960 less, which leaves 80; at that size, subtracting 360 at a time would change nothing.
    /// </summary>
    [Theory]
    [InlineData(370, 10)]
    [InlineData(-190, 170)]
    [InlineData(540, 180)]
    [InlineData(-540, -180)]
    [InlineData(3.6e12f, 80)]
    [InlineData(float.PositiveInfinity, float.NaN)]
    public void Any_angle_folds_into_half_a_turn(float angle, float folded) =>
        Assert.Equal(folded, angle.ConvertToAngle180());

    [Theory]
    [InlineData("plain ", "plain ")]
    [InlineData("{} days {}{} ", "{0} days {1}{2}")]
    [InlineData("in {} days", "in {0} days")]
    public void Placeholders_are_numbered(string text, string numbered) =>
        Assert.Equal(numbered, text.FormatCurlyBraces());

    [Fact]
    public void The_two_deep_searches_differ_in_order_and_in_what_they_skip()
    {
        var root = new SceneObject("root");
        var deep = root.AddChild("first").AddChild("twin");
        var direct = root.AddChild("twin");
        // FindDeep goes down the first branch before looking at the next; FindDeepChild prefers
        // the direct child.
        Assert.Same(deep, root.FindDeep("twin", includeInactive: false));
        Assert.Same(direct, root.FindDeepChild("twin"));

        deep.Active = false;
        Assert.Same(direct, root.FindDeep("twin", includeInactive: false));
        root.SetLayer(nameof(Layers.Road), includeChild: true);
        Assert.Equal((Layers.Road, Layers.Default), (direct.Layer, deep.Layer));
    }

    [Fact]
    public void Children_are_switched_by_range_and_nested_into_a_chain()
    {
        var root = new SceneObject("root");
        Array.ForEach(["A", "B", "C"], name => root.AddChild(name));
        // The range counts from 1 and includes both ends, and the child outside it gets the
        // opposite state.
        root.SetActiveChildren(true, from: 1, to: 2);
        Assert.Equal([true, true, false], root.Children.Select(child => child.Active));

        root.Add(new NestedMaker()).MakeNested();
        Assert.Equal("root/C/B/A", root.FindDeepChild("A")!.GetRootPath());
    }

    [Fact]
    public void Nearest_searches_prefer_the_earlier_and_differ_without_a_candidate()
    {
        List<int> list = [1, 4, 9];
        Assert.Equal(
            [9, 4, 1, 4],
            [list.NearestMoreThan(4), list.NearestOrMore(4), list.NearestMoreLess(4), list.NearestOrLess(4)]
        );
        Assert.Equal(7, new List<int> { 7, 3 }.Nearest(5));
        Assert.Throws<InvalidOperationException>(() => list.NearestMoreThan(9));
        // The receiver's static type decides: the list version throws without a candidate, the
        // sequence version returns 0.
        Assert.Equal((0, 0), (list.NearestMoreThanOrDefault(9), list.AsEnumerable().NearestMoreThan(9)));
    }

    [Fact]
    public void List_edits_keep_their_oddities()
    {
        List<int> list = [1, 2, 3, 4, 5];
        list.RemoveSince(3);
        list.Fill(2, 4, 7);
        // Only index 0 is written, since the end is exclusive, so the 2 stays.
        list.FillBy(i => -i, 1);
        Assert.Equal([0, 2, 7, 7], list);
        Assert.Equal((int.MinValue, uint.MaxValue), (new List<int>().Max(x => x), new List<uint>().Min(x => x)));

        List<(int, int)> pairs = [(1, 7), (2, 9), (1, 3)];
        // Only the first key descends; ties on it rise by the second, so (1, 3) precedes (1, 7).
        pairs.SortDescending(pair => pair.Item1, pair => pair.Item2);
        Assert.Equal([(2, 9), (1, 3), (1, 7)], pairs);
    }

    [Fact]
    public void Chunks_are_views_read_afresh_and_refuse_a_size_that_would_never_end()
    {
        Assert.Equal(
            [
                [1, 2],
                [3],
            ],
            Enumerable.Range(1, 3).Chunks(2)
        );
        Assert.Throws<ArgumentOutOfRangeException>(() => Enumerable.Range(1, 3).Chunks(0));

        List<int> growing = [1, 2, 3];
        var pieces = growing.Chunks(2);
        var first = pieces.First();
        growing.Insert(0, 0);
        growing.AddRange([4, 5]);
        Assert.Equal([0, 1], first);
        Assert.Equal(3, pieces.Count());
        // A null source fails only when it is read, while a size of 0 fails at the call.
        var missing = ((IEnumerable<int>)null!).Chunks(2);
        Assert.Throws<ArgumentNullException>(() => missing.Any());
    }

    [Fact]
    public void Weighted_picks_skip_weightless_elements_and_handler_lists_stop_early()
    {
        Assert.Equal(
            [1, 3],
            Enumerable.Range(0, 200).Select(_ => new[] { 0, 3, 1 }.RandomAtWeight(x => x)).ToHashSet().Order()
        );

        Func<bool> answers = () => true;
        answers += () => false;
        // Never reached: All stops at the false before it, Any at the first true.
        answers += () => throw new InvalidOperationException();
        Assert.Equal((false, true), (answers.All(), answers.Any()));
    }

    [Fact]
    public void The_colour_table_is_the_named_web_colours()
    {
        var colors = ColorExt.MyColors.colors;
        Assert.Equal(
            (140, "#F0F8FF", "#000000", "#9ACD32"),
            (colors.Length, colors[0].ToHex(), colors[7].ToHex(), colors[139].ToHex())
        );
    }
}
