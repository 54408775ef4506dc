/*
 * Pins the shared building blocks: events, logging, singletons, object pooling, JSON lists and
 * text conversion. Tests that touch static state or the world run inside Isolated.Run and announce
 * the error lines they provoke through LoggedErrors.Expect. Destroyed objects are checked after
 * Frames.Step, so the step has to come between the act and the assert.
 */
namespace PlaitQuest.Tests;

public class FoundationTests
{
    [Fact]
    public void An_event_guards_each_handler_and_walks_the_live_list() =>
        Isolated.Run(() =>
        {
            LoggedErrors.Expect("Error Method : Stumble() | ");
            var heard = "";
            TavloAction<string>? said = null;
            Action<string> twice = word => heard += word;
            Action<string>? once = null;
            once = _ => said -= once;
            said += twice;
            said += twice;
            said += Stumble;
            said += once;
            said += _ => heard += "!";

            // Both copies of twice add "a", Stumble's exception is logged, and once removes
            // itself. That shifts the live list, so the "!" handler is skipped in this round; the
            // callback still adds the dot.
            said.Invoke("a", () => heard += ".");
            Assert.Equal("aa.", heard);

            // Removes one of the two registrations, so "b" is heard once, and "!" now gets its
            // turn.
            said -= twice;
            said.Invoke("b");
            Assert.Equal("aa.b!", heard);
        });

    [Fact]
    public void Log_lines_print_by_environment_as_plain_lines_in_their_type_colour() =>
        Isolated.Run(() =>
        {
            LoggedErrors.Expect("<color=red>abc</color>");
            List<string> lines = [];
            // Errors and warnings arrive at Info level too; their type shows only in the colour
            // tag.
            Log.Written += (level, line) => lines.Add($"{level} {line}");
            TavloLogger.ErrorLog("hidden", LogEnvironment.Development);
            TavloLogger.Log("hidden", LogEnvironment.Undefined, LogType.Error);
            TavloLogger.ErrorLog("abc", LogEnvironment.Production);
            TavloLogger.Log("abc", LogEnvironment.Production);
            TavloLogger.Log("abc", LogEnvironment.Production, LogType.Event);
            // This lets Development lines through, but Undefined ones stay hidden.
            TavloLogger.ActivateDevelopmentLogs(true);
            TavloLogger.WarningLog("abc", LogEnvironment.Development);
            TavloLogger.SpecialLog("hidden", LogEnvironment.Undefined);

            Assert.Equal(
                [
                    "Info <color=red>abc</color>",
                    "Info abc",
                    "Info <color=magenta>abc</color>",
                    "Info <color=yellow>abc</color>",
                ],
                lines
            );
            Assert.Equal(
                ("<b>x</b>", "Style Error", "<color=darkblue>x</color>"),
                (
                    Mardune.Tracing.Log.StrStyled("x", Mardune.Tracing.Style.Bold),
                    Mardune.Tracing.Log.StrStyled("x", (Mardune.Tracing.Style)2),
                    Mardune.Tracing.Log.StrColored("x", Mardune.Tracing.Colors.darkblue)
                )
            );
        });

    [Fact]
    public void Twin_singletons_are_all_destroyed_but_an_inactive_spare_is_no_twin() =>
        Isolated.Run(() =>
        {
            LoggedErrors.Expect("You have more than one Only in the scene.");
            var spare = World.Spawn(new("spare") { Active = false }).Add(new Only());
            Only[] twins = [World.Spawn(new("a")).Add(new Only()), World.Spawn(new("b")).Add(new Only())];
            // The instance is cleared at once, before the twins are gone.
            Assert.Null(Only.mInstance);
            Frames.Step();
            Assert.DoesNotContain(twins, twin => twin.Exists());

            spare.Owner.Active = true;
            Assert.Same(spare, Only.instance);
        });

    [Fact]
    public void A_pool_reuses_its_first_free_copy_and_never_removes_one_in_use() =>
        Isolated.Run(() =>
        {
            var pool = new BasicPool<SceneObject>(new("copy", () => new("copy")), World.Spawn(new("pool")), 2);
            // The third request exceeds the capacity of 2, so the pool grows.
            SceneObject[] used = [pool.GetInstance(), pool.GetInstance(), pool.GetInstance()];
            Assert.Equal(used, pool.Objects);

            used[1].Active = used[2].Active = false;
            Assert.Same(used[1], pool.GetInstance());
            // Two are asked for, but used[1] is in use again, so only used[2] goes.
            pool.RemoveCapacity(2);
            Frames.Step();
            Assert.Equal([true, true, false], used.Select(copy => copy.Exists()));
        });

    /// <summary>
    /// An empty list stays distinct from an absent one: torn text, a missing "name" and empty text
    /// give null.
    /// </summary>
    [Theory]
    [InlineData("""{"name":[3,1]}""", new[] { 3, 1 })]
    [InlineData("""{"name":[]}""", new int[0])]
    [InlineData("""{"name":[3,""", null)]
    [InlineData("{}", null)]
    [InlineData("", null)]
    public void A_json_list_reads_back_and_a_torn_one_is_absent(string json, int[]? list)
    {
        Assert.Equal(list, JsonHelper.FromJson<int>(json));
        if (list is not null)
            Assert.Equal(json, JsonHelper.ToJson(list));
    }

    [Fact]
    public void Bad_remote_texts_give_their_fallbacks()
    {
        // Unreadable text gives 1, but null gives 0.
        Assert.Equal([12, 1, 1, 0], new[] { "12", "12.5", "abc", null }.Select(text => text.ConvertInt()));
        Assert.Equal([true, false, false], new[] { " TRUE ", "1", null }.Select(text => text.ConvertBool()));
        // LogType has an Error member, so the lower-case name is not matched and the fallback
        // comes back.
        Assert.Equal(LogType.Log, "error".ConvertEnum(LogType.Log));
    }

    /// <summary>
    /// A named method, because the expected error line contains its name.
    /// </summary>
    private static void Stumble(string word) => throw new InvalidOperationException(word);

    private sealed class Only : Singleton<Only>;
}
