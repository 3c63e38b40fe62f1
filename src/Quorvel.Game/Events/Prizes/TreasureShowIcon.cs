/*
 * Shows one kind of prize and moves it through a reveal. PrizeIcons reuses the same icon from one
 * reveal to the next, so both entrances go through Begin, which wipes what the last exit left. The
 * amount and the place are set first, then comes an entrance, and later an exit.
 */
namespace Quorvel.Game.Events;

/// <summary>One reward with its count, and the ways in which a reveal moves it about.</summary>
public sealed class TreasureShowIcon : Widget
{
    private const float Side = 250;
    private const float FlightSeconds = 0.38f;

    private readonly RewardTile tile;
    private readonly SpriteEmitter splashEffect;

    public TreasureShowIcon(PrizeKind kind) : base($"{kind}Icon")
    {
        Prize = new Prize(kind);
        this.AddRays(Side * 2).Tinted(Hue.Gold.Light).Faded(0.45f);
        this.AddImage("effects/glow", Side * 1.5f).Tinted(Hue.Gold.Light).Faded(0.55f);
        tile = this.AddPrize(Prize, Side);
        splashEffect = this.AddSplash();
    }

    public Prize Prize { get; private set; }

    public bool IsGoldItem => Prize.IsGold;

    public void SetEnable(bool isOn) => IsOn = isOn;

    public void SetNum(int num)
    {
        // The kind stays, but the picture of gold follows the amount: 50 gives coins-2 and 400
        // gives coins-4.
        Prize = Prize with { Amount = num };
        (tile.Icon.Sprite, tile.Amount.Phrase) = (Prize.Sprite(), Prize.Caption());
    }

    public void SetPos(Vector2 pos) => CanvasPlace = pos;

    public Vector2 GetCanvasPos() => CanvasPlace;

    public void PopNormal()
    {
        Begin(alpha: 1);
        this.ScaleTo(1, 0.32f).Eased(AssetHolder.ins.treasurePopShowOnDisplayCurve);
        Cue.Thump(SoundType.PopMoney);
    }

    /// <summary>Flies from where it stands to a place on the canvas, turning to an angle in degrees.</summary>
    public void PopFromChest(Vector2 pos, float rot)
    {
        Begin(alpha: 0);
        this.FlyTo(pos, FlightSeconds).Eased(Ease.OutSine).Then(() =>
        {
            splashEffect.Play();
            Cue.Thump(SoundType.PopChestGift);
        });
        // In a fan of three, the left prize gets 7 degrees, the middle one 0 and the right one -7.
        this.RotateLocalTo(Vector3.UnitZ * rot, FlightSeconds).Eased(Ease.OutSine);
        this.ScaleTo(1, 0.32f);
        this.FadeTo(1, 0.18f).Eased(Ease.Linear);
    }

    /// <summary>
    /// Shrinks the icon but leaves it on, while the flight to the play button turns it off on
    /// landing.
    /// </summary>
    public void PopDisappear() => this.ScaleTo(0, 0.36f).Eased(Ease.Linear);

    public void PopFromShowToPlay() => this.FlyToPlayButton();

    /// <summary>
    /// Without this reset an icon could keep the tilt of its last fan, or a shrinking tween could
    /// fight the new growth.
    /// </summary>
    private void Begin(float alpha)
    {
        this.KillTweens();
        (Scale, Angle, Alpha) = (0, 0, alpha);
    }
}
