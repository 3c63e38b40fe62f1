namespace Quorvel.Game.Core;

/// <summary>The game's toolbox: lists as queues and stacks, time texts, the calendar, canvas places and stock tweens.</summary>
public static partial class ExtensionMethodUltimate
{
    public static void Enqueue<T>(this List<T> list, T item) => list.Add(item);

    /// <summary>Takes the first item; the default from an empty list.</summary>
    public static T? Dequeue<T>(this List<T> list) => list.TakeAt(0);

    public static void Push<T>(this List<T> list, T item) => list.Add(item);

    /// <summary>Takes the last item; the default from an empty list.</summary>
    public static T? Pop<T>(this List<T> list) => list.TakeAt(list.Count - 1);

    /// <summary>The last item, the one that <see cref="Pop"/> would take.</summary>
    public static T? Peek<T>(this List<T> list) => list.Count > 0 ? list[^1] : default;

    /// <summary>Removes one occurrence for each item of <paramref name="subTractList"/>.</summary>
    public static void SubtractList<T>(this List<T> list, IEnumerable<T> subTractList)
    {
        foreach (var item in subTractList)
            list.Remove(item);
    }

    public static T GetRandom<T>(this IReadOnlyList<T> list, Dice? dice = null) => (dice ?? Chance.Rules).Pick(list);

    public static string ToStringSupreme<T>(this IEnumerable<T> list) =>
        $"{{{string.Concat(list.Select(item => $"{item},"))}END_LIST}}";

    public static string ToStringSupremeForEnum<T>(this IEnumerable<T> list) where T : Enum => list.ToStringSupreme();

    /// <summary>A name with a space before each of its words.</summary>
    public static string ToFormattedText<T>(this T value) where T : struct =>
        string.Concat($"{value}".Select(letter => char.IsUpper(letter) ? $" {letter}" : $"{letter}")).Trim();

    private static T? TakeAt<T>(this List<T> list, int index)
    {
        if (list.Count == 0)
            return default;

        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
