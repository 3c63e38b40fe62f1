using static Quorvel.Game.Board.AnimMeshPlayer;

namespace Quorvel.Game.Board;

/// <summary>The baked frames that all passengers share: idle, run and sit, for everyone and for each special kind.</summary>
public static class AnimMesher
{
    private static readonly Loop Idle = new(PassengerMeshes.Idle, count: 8, framesPerSecond: 7);
    private static readonly Loop Run = new(PassengerMeshes.Run, count: 8, framesPerSecond: 26);
    private static readonly Loop Sit = new(PassengerMeshes.Sit, count: 6, framesPerSecond: 5);

    public static Mesh GetIdle(float time) => GetSpecialIdle(time, AnimSpecialType.Normal);

    public static Mesh GetRun(float time) => GetSpecialRun(time, AnimSpecialType.Normal);

    public static Mesh GetSit(float time) => GetSpecialSit(time, AnimSpecialType.Normal);

    public static Mesh GetSpecialIdle(float time, AnimSpecialType flag) => Idle.At(time, flag);

    public static Mesh GetSpecialRun(float time, AnimSpecialType flag) => Run.At(time, flag);

    public static Mesh GetSpecialSit(float time, AnimSpecialType flag) => Sit.At(time, flag);

    /// <summary>One animation in every set. A frame is baked when it is first shown.</summary>
    private sealed class Loop(Func<AnimSpecialType, float, Mesh> bake, int count, float framesPerSecond)
    {
        private const int SetCount = (int)AnimSpecialType.School + 1;

        private readonly Mesh?[,] frames = new Mesh[SetCount, count];

        public Mesh At(float time, AnimSpecialType flag)
        {
            var set = (int)flag is > 0 and < SetCount ? flag : AnimSpecialType.Normal;
            var index = (int)(framesPerSecond * time) % count;
            return frames[(int)set, index] ??= bake(set, (float)index / count);
        }
    }
}
