using System.Text.Json.Serialization;

namespace Quorvel.Game.Online;

/// <summary>The player's groups in the weekly contest.</summary>
public sealed class ResponseJoinWeeklyRace : IJsonOnDeserialized
{
    /// <summary>This week.</summary>
    public List<ServerJoinWeeklyRaceItem> arr = [];

    /// <summary>Last week.</summary>
    public List<ServerJoinWeeklyRaceItem> pArr = [];

    /// <summary>The player's place last week, from 1; 0 for none.</summary>
    public int pRk;

    public int rk;

    /// <summary>Lets the player win every tie, and takes their places from the lists.</summary>
    public void Rank(string playerId) => (rk, pRk) = (WinTies(arr, playerId), WinTies(pArr, playerId));

    void IJsonOnDeserialized.OnDeserialized()
    {
        arr.RemoveAll(row => row is null);
        pArr.RemoveAll(row => row is null);
    }

    private static int WinTies(List<ServerJoinWeeklyRaceItem> rows, string playerId)
    {
        for (var i = rows.Count - 1; i > 0; i--)
        {
            if (rows[i].id == playerId && rows[i].sc == rows[i - 1].sc)
                (rows[i], rows[i - 1]) = (rows[i - 1], rows[i]);
        }

        return rows.FindLastIndex(row => row.id == playerId) + 1;
    }
}

/// <summary>A row of a group: its score `sc`, name `n`, pictures `a`, week `wk`, league `lg` and group `gr`.</summary>
public sealed class ServerJoinWeeklyRaceItem
{
    public string cc = "";
    public int sc;
    public int a;
    public int wk;
    public long ti;
    public bool cl;
    public string id = "";
    public int lg;
    public int gr;
    public string n = "";

    public (int Avatar, int Frame) GetAvatarAndFrameIndex() => Math.DivRem(a, ServerRequestJoinWeeklyRace.AvatarUnit);
}
