namespace Quorvel.Game.Screens;

/// <summary>A hand that taps, again and again, on the point where it is placed.</summary>
public sealed class Hand : Puppet
{
    private const string Tap = "tap";
    private const float Reach = 190;

    public Hand()
    {
        IsOn = false;
        var ripple = this.AddImage("effects/ring", 190);
        var finger = this.AddImage("icons/hand", 180, 162).Pivoted(0.07f, 0.93f);
        AddClip(Tap, 1)
            .MoveX(finger, (0, 30), (0.35f, 0), (0.5f, 0), (1, 30))
            .MoveY(finger, (0, -34), (0.35f, 0), (0.5f, 0), (1, -34))
            .Scale(finger, (0, 1.05f), (0.35f, 0.9f), (0.5f, 0.9f), (1, 1.05f))
            .Scale(ripple, (0.33f, 0.2f), (0.9f, 1.1f))
            .Fade(ripple, (0.3f, 0), (0.38f, 1), (0.9f, 0));
    }

    public void PointAt(Vector2 place)
    {
        // Near the bottom it reaches in from above, clear of the banner.
        LocalScale = new Vector3(1, place.Y < Edges.Bottom + Reach ? -1 : 1, 1);
        (Place, IsOn) = (place, true);
        Play(Tap, loops: true);
    }
}
