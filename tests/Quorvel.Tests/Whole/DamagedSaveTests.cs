/*
 * Plays one save and then loads it again and again with a single record damaged. The save is made
 * on first use and shared by the tests, so each load works on a copy of it. A test lists its cases
 * as a key, the text to store there and a note of the damage. AssertHarmless runs each case
 * through StartOn, which must reach a level without logged errors and leave every other record as
 * an undamaged load has it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Whole;

/// <summary>A save with every feature in use, damaged in one place at a time.</summary>
public sealed class DamagedSaveTests
{
    private static readonly DriverOptions Options = new() { Now = new DateTime(2025, 10, 28, 12, 0, 0) };
    private static readonly Lazy<Dictionary<string, string>> SoundSave = new(PlayASave);

    /// <summary>
    /// Parsed anew on each enumeration, so damage done to these nodes never reaches the shared
    /// save. Entries that are not JSON objects are passed over.
    /// </summary>
    private static IEnumerable<(string Key, JsonObject Record)> Records =>
        from entry in SoundSave.Value
        where entry.Value.StartsWith('{')
        select (entry.Key, JsonNode.Parse(entry.Value)!.AsObject());

    [Fact]
    public void AnyKeyMayHoldGarbage() => AssertHarmless(
        from key in SoundSave.Value.Keys
        from text in (string[])["\u0001{ not json", "null", "[-1]"]
        select (key, text, text));

    /// <summary>
    /// Damages all fields of a record at once: {"a":1,"b":2} becomes {"a":null,"b":null}.
    /// </summary>
    [Fact]
    public void ARecordsFieldsMayBeNullOrOfTheWrongType() => AssertHarmless(
        from stored in Records
        from value in (string[])["null", "\"many\"", "[[0.5]]"]
        select (stored.Key, $"{{{string.Join(',', stored.Record.Select(field => $"\"{field.Key}\":{value}"))}}}", value));

    /// <summary>
    /// Relies on lazy evaluation: the record is turned into text while Damage is paused at its
    /// yield, with that one change still in place.
    /// </summary>
    [Fact]
    public void AnyFieldMayBeOutOfRange() => AssertHarmless(
        from stored in Records
        from damage in Damage(stored.Record)
        select (stored.Key, stored.Record.ToJsonString(), damage));

    [Fact]
    public void AJigsawWithAStrayPieceBeginsAgainRatherThanAskForThatPiece()
    {
        const string Key = nameof(Game.Events.PuzzleBreakDataFragment);
        var record = JsonNode.Parse(SoundSave.Value[Key])!;
        // One index that no jigsaw can have; the record must then load exactly as it was in the
        // sound save.
        record["handPuzzlePieceIndexes"]![1] = int.MaxValue;
        Assert.Equal(SoundSave.Value[Key], StartOn(new(SoundSave.Value) { [Key] = record.ToJsonString() })[Key]);
    }

    private static Dictionary<string, string> PlayASave()
    {
        // Played an hour before the time at which the tests load it, so the save never comes from
        // the future.
        using var game = new Driver(Options with { Level = 55, Now = Options.Now.AddHours(-1) }).Start().SettleAtHome();
        game.Tap("CanvasHome/Race");
        game.TapWhenReady("StartPanel/Go");
        game.SettleAtHome().Tap("CanvasHome/Leaderboard");
        game.TapWhenReady("JoinPrompt/Join");
        game.TapWhenReady("RankingTab");
        game.TapWhenReady("Rankings/Monthly");
        game.Wait(2);
        var regular = new Regular(game, new CarefulPlayer());
        regular.PlayUntil(game.IsOpen<CanvasVictory>);
        regular.PlayUntil(game.IsOpen<CanvasHome>);
        game.SettleAtHome().Quit();
        return Contents(game);
    }

    private static Dictionary<string, string> Contents(Driver game) => new(((MemoryStore)game.Store).Values);

    /// <summary>Changes one value after another, says which, and puts it back before the next.</summary>
    private static IEnumerable<string> Damage(JsonNode parent)
    {
        // The elements of a list are alike, so the first stands for all.
        foreach (var index in Enumerable.Range(0, parent is JsonArray list ? Math.Min(list.Count, 1) : parent.AsObject().Count))
        {
            var sound = parent[index]!;
            // Read before the value is replaced, since a node outside its tree no longer knows its
            // path.
            var path = sound.GetPath();
            foreach (var text in Extremes(sound))
            {
                parent[index] = JsonNode.Parse(text);
                yield return $"{path} = {text}";
            }

            // A node can have only one parent, and one without extremes, such as an object, is
            // still attached here; a clone can be assigned in either case. The variable must
            // follow the clone, or the recursion would damage a node outside the record.
            parent[index] = sound = sound.DeepClone();
            foreach (var damage in sound is JsonValue ? [] : Damage(sound))
                yield return damage;
        }
    }

    /// <summary>
    /// A number gives two cases, the ends of int, unless "Long" occurs anywhere in its path; then
    /// it is tried as ticks. Strings are tried as the earliest and latest dates. Booleans and
    /// objects give none, though Damage still goes into an object's fields.
    /// </summary>
    private static string[] Extremes(JsonNode sound) => sound.GetValueKind() switch
    {
        JsonValueKind.Array => ["[]", "[null]"],
        JsonValueKind.Number when sound.GetPath().Contains("Long") => ["1", $"{DateTime.MaxValue.Ticks}"],
        JsonValueKind.Number => [$"{int.MinValue}", $"{int.MaxValue}"],
        JsonValueKind.String => ["\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\""],
        _ => [],
    };

    private static void AssertHarmless(IEnumerable<(string Key, string Text, string Damage)> cases)
    {
        // The sound save is loaded the same way, so changes that loading itself makes are on both
        // sides of the comparison. The damaged record is left out of it, as the game may repair or
        // reset that one.
        var unharmed = StartOn(SoundSave.Value);
        Assert.All(cases.ToList(), one =>
            Assert.Equal(
                unharmed.Where(entry => entry.Key != one.Key).ToDictionary(),
                StartOn(new(SoundSave.Value) { [one.Key] = one.Text }).Where(entry => entry.Key != one.Key).ToDictionary()));
    }

    /// <summary>Goes by way of home into a level, and returns the records as the game had them on loading.</summary>
    private static Dictionary<string, string> StartOn(Dictionary<string, string> save)
    {
        using var game = new Driver(Options);
        foreach (var (key, text) in save)
            game.Store.Set(key, text);
        // The damaged texts must be in the store before this, as booting reads them.
        game.Boot().Until(() => DataManager.IsReady);
        // Writes the loaded records back so that they can be compared; they are copied at once,
        // before play changes them.
        DataManager.ins.SaveData(true);
        var loaded = Contents(game);

        game.Watch();
        game.Until(() => CanvasLoading.IsDoneLoading);
        game.Wait(1);
        new Regular(game, new CarefulPlayer()).PlayUntil(() => GrandManager.ins.IsGame);
        game.Wait(0.5);
        Assert.Empty(game.Log.Errors);
        return loaded;
    }
}
