using Quorvel.Game.Theme;

namespace Quorvel.Services;

/// <summary>
/// Something from outside the game that covers it: it takes all input and holds game time until it is dismissed.
/// </summary>
public sealed class OutsideCard : Canvas
{
    public OutsideCard(string name) : base(name)
    {
        SortingOrder = Layers.Outside + 1;
        IsSolid = true;
    }

    public void Present() => Stage.Current.Lasting.Add(this);

    /// <summary>Takes the card away, and tells the game on the next frame.</summary>
    public void Dismiss(Action then)
    {
        DestroyNow();
        Stage.Current.Post(then);
    }

    protected override void OnEnable() => GameTime.IsHeld = true;

    protected override void OnDisable() =>
        GameTime.IsHeld = Stage.Current.Lasting.Children.Any(child => child is OutsideCard { IsActive: true });
}
