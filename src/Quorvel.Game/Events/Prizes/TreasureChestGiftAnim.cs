namespace Quorvel.Game.Events;

/// <summary>A chest or a gift that breathes, hops, and at last rattles and throws its lid.</summary>
public sealed class TreasureChestGiftAnim : Puppet
{
    private const string idle1 = "idle1";
    private const string idle2 = "idle2";
    private const string open = "open";
    private const string Vanish = "vanish";
    private const int BreathsPerHop = 4;

    /// <param name="look">Which chest.</param>
    /// <param name="side">Its width.</param>
    /// <param name="peak">Seconds from the start of the opening to the lid flying up.</param>
    public TreasureChestGiftAnim(ChestLook look, float side, float peak) : base($"{look}Chest")
    {
        // The body's origin is at its foot, so that it squashes onto the ground.
        var body = this.AddGroup("Body").At(0, -side / 2);
        body.AddImage($"{look.Sprite()}-base", side).At(0, side / 2);
        var light = body.AddImage("effects/glow", side * 1.2f).At(0, side * 0.55f).Tinted(Hue.Gold.Light).Faded(0);
        var lid = body.AddImage($"{look.Sprite()}-lid", side).At(0, side / 2);

        AddClip(idle1, 0.9f).Squash(body, (0, 1), (0.45f, 1.04f), (0.9f, 1));
        AddClip(idle2, 1.2f)
            .Squash(body, (0, 1), (0.15f, 0.9f), (0.3f, 1.08f), (0.55f, 0.94f), (0.7f, 1))
            .MoveY(body, (0.15f, 0), (0.35f, side * 0.1f), (0.52f, 0))
            .Turn(lid, (0.2f, 0), (0.35f, 4), (0.5f, -3), (0.65f, 0));

        var (crouch, end) = (peak - 0.14f, peak + 0.8f);
        var rattle =
            Enumerable.Range(0, 11).Select(i => (crouch * i / 10, i == 10 ? 0 : i * (int.IsEvenInteger(i) ? 0.9f : -0.9f)));
        AddClip(open, end)
            .Turn(body, [.. rattle])
            .Squash(body, (0, 1), (crouch, 0.82f), (peak, 1.14f), (peak + 0.2f, 0.96f), (peak + 0.35f, 1))
            .MoveY(lid, (crouch, 0), (peak + 0.1f, side * 0.45f), (peak + 0.45f, side * 0.2f))
            .MoveX(lid, (crouch, 0), (peak + 0.45f, -side * 0.1f))
            .Turn(lid, (crouch, 0), (peak + 0.1f, 34), (peak + 0.45f, 26))
            .Fade(light, (crouch, 0), (peak, 1), (end, 0));
        AddClip(Vanish, end).Fade(body, (end - 0.3f, 1), (end, 0));
    }

    public void SetActive(bool isOn) => IsOn = isOn;

    /// <summary>Idles for ever, hopping now and then or, in space, all the time; or opens and is gone.</summary>
    public void PlayAnim(bool isIdle, bool isSpace)
    {
        if (!isIdle)
        {
            Play(Vanish, track: 1);
            Play(open).Completed += () => SetActive(false);
            return;
        }

        Play(idle1);
        if (isSpace)
            Enqueue(idle2, loops: true);
        else
            QueueHop(BreathsPerHop - 1);
    }

    /// <summary>Shuts or opens the chest, and leaves it so.</summary>
    public void SetChestState(bool isOpen, bool isFastToEnd)
    {
        var play = Play(isOpen ? open : idle1);
        if (isFastToEnd)
            play.Time = play.Clip.Duration;
    }

    private void QueueHop(int breaths)
    {
        for (var i = 0; i < breaths; i++)
            Enqueue(idle1);
        Enqueue(idle2).Completed += () => QueueHop(BreathsPerHop);
    }
}
