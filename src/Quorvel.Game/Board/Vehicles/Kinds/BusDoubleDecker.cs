namespace Quorvel.Game.Board;

/// <summary>A bus with two decks, each of its own colour. The lower deck fills first.</summary>
public sealed class BusDoubleDecker(JunkColor lower, JunkColor upper) : Bus(VehicleTemplate.DoubleDecker)
{
    private const int Deck = VehicleTemplate.SeatsPerDeck;

    public JunkColor firstDeckColor => lower;

    public JunkColor secondDeckColor => upper;

    /// <summary>How high the helicopter hovers to pick it up.</summary>
    public float BusHeight => Template.Height + 0.4f;

    public bool IsFirstDecker() => CurrentMinionNum < Deck;

    public void UpdateCurrentColorType() => color = IsFirstDecker() ? lower : upper;

    public override void Repaint() => Look.PaintDecks(lower, upper);

    public override void SetBusOpenOrHide(bool isHideSeat)
    {
        base.SetBusOpenOrHide(isHideSeat);
        Look.IsUpperDeckHidden = !isHideSeat;
    }

    public override void MinionOnBoard(Minion minion, Action? onSitDown = null)
    {
        var fillsLowerDeck = CurrentMinionNum == Deck - 1;
        base.MinionOnBoard(minion, fillsLowerDeck ? ShowSecondDeck + onSitDown : onSitDown);
        UpdateCurrentColorType();
    }

    /// <summary>The lower deck's passengers; asking also puts the upper deck's on the supply's waiting list.</summary>
    public override BusColorData GetColorData()
    {
        Station.AwaitForFetchDataBus.Add(new BusColorDataWithBackTrack(new BusColorData(Deck, upper), []));
        return new BusColorData(Deck, lower);
    }

    public override BusColorData GetRequireColorData() => new((IsFirstDecker() ? Deck : MaxMinion) - CurrentMinionNum, color);

    public override int GetTrueMinionNum() => Deck;

    private void ShowSecondDeck() => Look.IsUpperDeckHidden = false;
}
