namespace Quorvel.Game.Board;

// A grey vehicle keeps its colour to itself until its way is clear.
public partial class Bus
{
    private const float MarkSeconds = 0.32f;

    private Tween? markTween;

    public bool IsGrayBus { get; protected set; }

    /// <summary>Whether a colour link holds it.</summary>
    public bool IsLinked { get; set; }

    public virtual void TurnToGray()
    {
        IsGrayBus = true;
        Station.groundBus.Remove(this);
        TurnToGrayForLock();
        ShowMark(isArrow: false, isQuestion: true);
    }

    public virtual void TurnToGrayForLock()
    {
        Look.PaintGray(color);
        Look.GrayFade = 0;
    }

    public virtual void TurnBackNormalFromGray()
    {
        const float FadeSeconds = 0.64f;

        IsGrayBus = false;
        Tween.Value(this, 0, 1, FadeSeconds, fade => Look.GrayFade = fade).Then(() =>
        {
            Repaint();
            RejoinGround();
        });
        ScaleMark(0).Eased(Ease.InSine).Then(() =>
        {
            ShowMark(isArrow: true, isQuestion: false);
            ScaleMark(1).Eased(Ease.OutSine);
        });
    }

    /// <summary>Shows the vehicle in plain paint of the colour that it has now.</summary>
    public virtual void Repaint() => Look.Paint(color);

    /// <summary>Lets the Refresh booster re-deal its colour again, unless something else about it rules that out.</summary>
    public void RejoinGround()
    {
        var hasRole = IsLeaderBus || IsRoped || IsLinked || IsGrayBus || keyType.IsLock();
        if (IsStayOnBusZone && Template.Model == VehicleModel.Ordinary && !hasRole && !Station.groundBus.Contains(this))
            Station.groundBus.Add(this);
    }

    protected void ShowMark(bool isArrow, bool isQuestion) => (Look.Arrow.IsOn, Look.Question.IsOn) = (isArrow, isQuestion);

    protected Tween ScaleMark(float scale)
    {
        markTween?.Kill();
        return markTween = Look.Mark.ScaleTo(scale, MarkSeconds);
    }

    private void ResetGray()
    {
        IsGrayBus = IsLinked = false;
        Look.Mark.Scale = 1;
        ShowMark(isArrow: true, isQuestion: false);
    }
}
