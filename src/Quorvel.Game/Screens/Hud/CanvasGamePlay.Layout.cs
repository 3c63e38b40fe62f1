/*
 * Builds the HUD over a level: the plate with its number, the row of boosters, two hard-level
 * banners, the notice, and the dark cover, pointer and input catcher. It is built once, without a
 * level; ShowLevel then colours and places the plate for the level being played. Each booster
 * button stands in the array at its booster's Index, and the code that handles taps and locks
 * relies on that.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

public sealed partial class CanvasGamePlay
{
    private const float BoosterY = Edges.Bottom + 84;
    /// <summary>
    /// Added to the row's height once, where IsTabletOrSame is true, which puts the row at
    /// Edges.Bottom + 90 in place of + 84.
    /// </summary>
    private const float BoosterOffset = 6;
    private const float BoosterSpacing = 260;

    /// <summary>Several lines of passengers reach further up the picture, so the level's number makes room.</summary>
    private const float AdaptScale = 0.9f, AdaptRise = 10;

    private readonly Widget levelHolder;
    private readonly Shape levelPill;
    private readonly Label levelText;
    private readonly Widget boosterRow;
    private readonly BoosterButton[] boosterButtons;
    private readonly Canvas vipBusUsageCanvas;
    private readonly HardLevelBanner hardBanner;
    private readonly HardLevelBanner superHardBanner;
    private readonly Toast notice;
    private readonly Shape darkPanel;
    private readonly Canvas handCanvas;
    private readonly Hand hand;
    private readonly Canvas blockAllInput;
    private readonly Image boosterImage;
    private readonly SpriteEmitter boosterEffect;

    public CanvasGamePlay()
    {
        SortingOrder = Layers.Base;
        levelHolder = this.AddGroup("Level").At(0, CanvasFloatingStuff.RowY);
        levelPill = levelHolder.AddShape(Surfaces.Raised(Hue.Blue), 310, 104);
        levelText = levelPill.Add(new Label(default, Lettering.White(56))).Filling(26, 4, 26, 14);

        boosterRow = this.AddGroup("Boosters").At(0, BoosterY);
        // Index minus one, times 260, puts the three at x = -260, 0 and 260. Booster.All is listed
        // in the order of Index, so boosterButtons[booster.Index] finds the right button;
        // reordering that list would break the lookup.
        boosterButtons = [.. Booster.All.Select(booster => boosterRow
            .Add(new BoosterButton(booster, OnClickBooster))
            .At((booster.Index - 1) * BoosterSpacing, 0))];
        // A child of the booster row, so it follows the row's height. It takes the buttons' place
        // while Clear waits for a vehicle to be picked, and is off until then.
        vipBusUsageCanvas = boosterRow.Add(new Canvas("PickMarker")).Off();
        var marker = vipBusUsageCanvas.AddCard(Hue.Purple, 800, 140);
        marker.AddImage(Booster.Clear.Sprite, 170).At(-310, 24).Bobbing(8, 1);
        marker.AddLabel("hud.pick_vehicle", Lettering.White(44, Hue.Purple), 580, lines: 2).At(80, 4);

        hardBanner = Add(new HardLevelBanner("hud.hard_level", Hue.Red, skulls: 1));
        superHardBanner = Add(new HardLevelBanner("hud.super_hard_level", Hue.Purple, skulls: 2));
        notice = Add(new Toast(860, 124, rise: 120, holdSeconds: 1.24f));

        darkPanel = this.AddCover(new ShapeStyle(Colour.Hex(0x0E0C2C))).Off();
        handCanvas = Add(new Canvas("Pointer") { IsGhost = true });
        hand = handCanvas.Add(new Hand());
        boosterImage = handCanvas.AddImage("", 260).Off();
        boosterEffect = handCanvas.AddSplash();
        // Sorted 10 above the spotlight layer, so when it is switched on it also covers whatever
        // has been raised to that layer.
        blockAllInput = Add(new Canvas("InputCatcher") { SortingOrder = Layers.Spotlight + 10 }).Solid().Off();
    }

    /// <summary>
    /// Takes colour and layout from the level, but the number from the saved progress. A null level
    /// is allowed: it gets the blue plate at its normal place and size.
    /// </summary>
    private void ShowLevel(BusLevelSO? level)
    {
        var hue = level?.busMapHardness switch
        {
            BusMapHardness.Hard => Hue.Red,
            BusMapHardness.SuperHard => Hue.Purple,
            _ => Hue.Blue,
        };
        // Replaces the whole style, not just the hue, so the one given in the constructor lasts
        // only until the first call.
        levelPill.Style = Surfaces.Raised(hue, ShapeStyle.Round, lip: 10);
        levelText.Show("common.level", LevelDataFragment.cur.GetFireBaseLevel());

        // The pattern is false for null, so room is made only for a known level with another map
        // type than SingleLine, and only where IsTabletOrSame is true.
        var makesRoom = level is { mapType: not MapType.SingleLine } && AdsManager.Ins.IsTabletOrSame();
        // Sets both values in either case: y = 10 at scale 0.9, or y = 0 at scale 1. Otherwise the
        // smaller plate of one level would carry over to the next.
        levelPill.At(0, makesRoom ? AdaptRise : 0).Scaled(makesRoom ? AdaptScale : 1);
    }
}
