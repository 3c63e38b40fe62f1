using Quorvel.Game.Analytics;

namespace Quorvel.Game.Core;

// Once a launch, asks our own server which campaign brought the player, in case the attribution service has not said.
public sealed partial class GrandManager
{
    private const int LastDayToAsk = 8;
    private const string ServerSource = "server";

    public void RequestAfServerInfo()
    {
        if (Saved.campName_3 != "" || Saved.dayPlayed > LastDayToAsk)
        {
            Log.Debug("AF SERVER GET CANCEL");
            return;
        }

        // The id comes from outside, and must stay one segment of the path whatever it holds.
        var id = AppsflyerObjectScriptPrime.IdOrEmpty();
        var segment = id is "." or ".." ? "" : Uri.EscapeDataString(id);
        var address =
            $"{Outside.Current.Settings.attributionServer.TrimEnd('/')}/api/appflyerdata/{segment}/campaign/bus/android";
        Log.Debug($"AF SERVER {address}");
        StartRoutine(AskAfServer(address, id));
    }

    /// <summary>The server's name stands in only while the attribution service has given none.</summary>
    public void TryToReplaceCampName()
    {
        if (Saved.campName_3 == "" || Saved.campName != "")
            return;

        SetAndCheckCampName(Saved.campName_3);
        FirebaseManager.Ins.CheckCampaign(Saved.campName_3);
        FirebaseManager.Ins.CheckCampSource(ServerSource);
        Log.Debug("AF SERVER CAMP NAME REPLACED");
    }

    private IEnumerable<Wait> AskAfServer(string address, string id)
    {
        var call = Outside.Current.Http.Send(new HttpRequest(address) { Headers = HttpRequest.JsonHeaders });
        yield return Wait.Until(() => call.IsDone);

        if (call.Reply is not { Error: null } reply)
        {
            Log.Debug("AF SERVER FAIL");
        }
        else if (!Json.TryRead<AFServerApiResponse>(reply.Body, out var response, anyCase: true) || response.error != "")
        {
            Log.Debug("AF SERVER FAIL 2");
        }
        else
        {
            Log.Debug("AF SERVER SUCCESS");
            FirebaseManager.Ins.requestAppsflyerdata(id);
            if (response.campaign_name != "")
                TakeServerCampaign(response.campaign_name);
        }
    }

    private void TakeServerCampaign(string name)
    {
        Saved.campName_3 = name;
        DataManager.ins.SaveData(false);
        SetCampNameTime(UnbiasedTime.TrueDateTime);
        FirebaseManager.Ins.CheckCamName_3(name);
        FirebaseManager.Ins.getcamp(ServerSource);
        CheckinCounter.IsServerCallback = true;
        TryToReplaceCampName();
    }
}
