/*
 * Keeps one emitter for each reward and a burst of stars that they share. Play fires the stars
 * together with the emitter that the effect type selects, and Clear empties them all.
 */
namespace Quorvel.Game.Screens;

/// <summary>A fountain of coins or of boosters, one for each kind of reward.</summary>
public sealed class RewardSplashes : Widget
{
    private static readonly Spray Fountain = new()
    {
        Life = (0.9f, 1.3f),
        Speed = (700, 1700),
        Direction = (55, 125),
        Spin = 260,
        Gravity = 2800,
    };

    private static readonly Spray BoosterFountain = Fountain with { Burst = 9, Size = (100, 150) };

    private readonly SpriteEmitter[] popParticles;
    private readonly SpriteEmitter stars;

    public RewardSplashes()
    {
        stars = this.AddSplash();
        // The order must match FloatingEffectType, whose value is the index in Play: coins at 0
        // for GoldSplash, then the boosters from 1 on, in the order of Booster.All.
        popParticles =
        [
            Add(new SpriteEmitter(Fountain with { Sprites = ["items/coin"], Burst = 26, Size = (60, 104) })),
            .. Booster.All.Select(booster => Add(new SpriteEmitter(BoosterFountain with { Sprites = [booster.Sprite] }))),
        ];
    }

    public void Play(FloatingEffectType effectType)
    {
        popParticles[(int)effectType].Play();
        stars.Play();
    }

    public void Clear()
    {
        foreach (var emitter in FindAll<SpriteEmitter>())
            emitter.Clear();
    }
}
