/*
 * Runs a countdown of other vehicles' departures and reports a loss if it reaches zero with an
 * ambulance still present. OnInit starts it at TargetNum, each move-out event takes one off, and
 * the ambulance's own departure stops it. The badge's animations share countTransTween, so a new
 * one first ends the last.
 */
namespace Quorvel.Game.Board;

/// <summary>An ambulance: it must be out of the lot before so many other vehicles have left.</summary>
public sealed class BusAmbulance : Bus
{
    private const float BadgeSeconds = 0.32f;

    private readonly BadgeLook badge;
    private Tween? countTransTween;
    private bool isCounting;

    public BusAmbulance()
        : base(VehicleTemplate.For(JunkColor.Ambulance))
    {
        badge = Add(new BadgeLook(BadgeKind.AmbulanceMoves));
        Attach(new VoidEventListener(VoidEventType.OnBusMoveOutParkZone, OnBusMoved));
        Attach(new VoidEventListener(VoidEventType.OnRevive, OnRevive));
    }

    /// <summary>The moves that it allows.</summary>
    public int TargetNum { get; set; } = 27;

    public int MovesLeft { get; private set; }

    public override void OnInit()
    {
        const float TowardCamera = 1.24f;

        base.OnInit();
        IsBusTaken = true;
        badge.FaceCameraFrom(ToWorld(new Vector3(0, Template.Height, 0)), TowardCamera);
        StartCounting();
    }

    public override void OnPush()
    {
        base.OnPush();
        countTransTween?.Kill();
    }

    public void StartCounting()
    {
        isCounting = Look.Siren.IsOn = badge.IsOn = true;
        ShowOrHideMark(isHide: true);
        countTransTween?.Kill();
        badge.Scale = 0;
        countTransTween = badge.ScaleTo(1, BadgeSeconds);
        SetDefaultCount();
    }

    public void StopCounting()
    {
        isCounting = Look.Siren.IsOn = false;
        ShowOrHideMark(isHide: false);
        countTransTween?.Kill();
        if (IsStayOnBusZone)
            countTransTween = badge.ScaleTo(0, BadgeSeconds).Then(() => badge.IsOn = false);
        else
            badge.IsOn = false;
    }

    /// <summary>
    /// MovesLeft may fall below zero, but the badge then shows 0.
    /// </summary>
    public void SetCount(int time) => (MovesLeft, badge.Number) = (time, Math.Max(time, 0));

    public void SetDefaultCount() => SetCount(TargetNum);

    private void ShowOrHideMark(bool isHide) => ScaleMark(isHide ? 0 : 1);

    private void JiggleBadge()
    {
        // Completing the running animation, not just stopping it, brings a badge that is still
        // growing to full size before the punch.
        countTransTween?.Complete();
        countTransTween = badge.PunchScale(new Vector3(0.012f), BadgeSeconds);
    }

    private void OnBusMoved()
    {
        if (!isCounting)
            return;

        // Its own departure is checked before the count drops, so leaving with one move left stops
        // the count and is no loss.
        if (!IsStayOnBusZone)
        {
            StopCounting();
            return;
        }

        SetCount(MovesLeft - 1);
        JiggleBadge();
        if (MovesLeft <= 0 && Lot.IsAmbulancePresent)
            Dispatcher.LoseHandle(BoardNotices.AmbulanceLate, thuaLuon: false);
    }

    private void OnRevive()
    {
        // Only a used-up count is refilled; an ambulance with moves left keeps them.
        if (MovesLeft <= 0)
            SetCount(Config.cur.ambulanceMoveCountOnRevive);
    }
}
