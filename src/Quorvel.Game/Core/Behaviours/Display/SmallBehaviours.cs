namespace Quorvel.Game.Core;

/// <summary>Gives its image a sprite from a folder of sprites.</summary>
public sealed class SpriteAtlasUser(string spriteAtlas, string name) : Behaviour
{
    public string SpriteName { get; private set; } = name;

    private Image Image => (Image)Owner;

    /// <summary>Takes the name from the sprite that the image has now.</summary>
    public void UpdateName()
    {
        if (Image.Sprite != "")
            SpriteName = Image.Sprite.Split('/')[^1];
    }

    protected override void OnCreate() => Image.Sprite = $"{spriteAtlas}/{SpriteName}";
}

/// <summary>Keeps its object facing one way in the world, however its parent turns.</summary>
public sealed class LookAtCam : Behaviour
{
    public Vector3 targetEuler { get; init; } = new(0, 180, 0);

    protected override void OnFrame() => Owner.Euler = targetEuler;
}

/// <summary>Destroys its object some real seconds after it came alive.</summary>
public sealed class AutoDestroyComp(float delayTime) : Behaviour
{
    protected override void OnCreate() => Timer.ScheduleSupreme(delayTime, Owner.DestroyNow);
}

/// <summary>Runs an action when something with a tag enters a trigger: once in its life, or every time.</summary>
public sealed class TriggerUltimate(Trigger volume, string colTag, Action onTrigger, bool isMultiTrigger = false) : Behaviour
{
    private bool isTrigger;

    protected override void OnCreate() => volume.Entered += other =>
    {
        if (isTrigger || other.Tag != colTag)
            return;

        isTrigger = !isMultiTrigger;
        onTrigger();
    };
}

/// <summary>Collects all garbage twice a minute.</summary>
public sealed class GCCollecter : Behaviour
{
    private const float Interval = 30;

    private float timer;

    protected override void OnCreate() => Owner.SurvivesSceneChange = true;

    protected override void OnFrame()
    {
        if (timer >= GameTime.Now)
            return;

        GC.Collect();
        timer = GameTime.Now + Interval;
    }
}

/// <summary>Fills its image up to a share, which is kept between 0 and 1.</summary>
public sealed class ProgressBarPro : Behaviour
{
    public float FillAmount
    {
        get => ((Image)Owner).Fill;
        set => ((Image)Owner).Fill = Math.Clamp(value, 0, 1);
    }
}
