using System.Text.Json.Serialization;

namespace Quorvel.Game.Online;

/// <summary>The monthly rankings.</summary>
public sealed class ResponseTopMonthData : IJsonOnDeserialized
{
    /// <summary>This month.</summary>
    public List<ServerTopMonthItem> arr = [];

    /// <summary>The earlier months, beginning with the last.</summary>
    public List<List<ServerTopMonthItem>> h = [];

    public int rk;

    void IJsonOnDeserialized.OnDeserialized()
    {
        arr.RemoveAll(row => row is null);
        h = h.ConvertAll(month => month?.FindAll(row => row is not null) ?? []);
    }
}

/// <summary>A row of a monthly ranking, of which the name `n` and the score `sc` are shown.</summary>
public sealed class ServerTopMonthItem
{
    public string cc = "";
    public int sc;
    public int a;
    public long ti;
    public string id = "";
    public string n = "";
    public int mk;
}
