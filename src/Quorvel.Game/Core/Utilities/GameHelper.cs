namespace Quorvel.Game.Core;

/// <summary>The device's clock as whole numbers, and the shuffle that the rules share.</summary>
public static class GameHelper
{
    public static int CurrentTimeInSecond => TimeSupport.CurrentTimeInSecond;

    public static int GetDayNow => TimeSupport.GetDayCurrent;

    public static void Shuffle<T>(this IList<T> list) => Chance.Rules.Shuffle(list);
}
