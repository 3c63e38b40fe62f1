namespace Quorvel.Services;

/// <summary>server.db: the accounts of the stand-in servers, each a JSON text under its id.</summary>
internal sealed class AccountBook(DataFolder folder) : IDisposable
{
    private readonly SaveFile file = new(folder.PathOf("server.db"));
    private Dictionary<string, Account>? accounts;

    public Dictionary<string, Account>.ValueCollection All => Accounts.Values;

    private Dictionary<string, Account> Accounts => accounts ??= ReadAll();

    /// <summary>The account with an id, which is opened if there is none.</summary>
    public Account this[string id] =>
        Accounts.TryGetValue(id, out var account) ? account : Accounts[id] = new Account { id = id };

    public void Write(Account account) => file.Write([new(account.id, Json.Write(account))]);

    /// <summary>Drops what has not been written.</summary>
    public void Forget() => accounts = null;

    public void Dispose() => file.Dispose();

    private Dictionary<string, Account> ReadAll()
    {
        var rows = file.Exists ? file.ReadAll() : [];
        if (rows is null)
            file.MoveTo(folder.PathOf($"server.damaged-{WallClock.UtcNow.Ticks}.db"));

        Dictionary<string, Account> read = [];
        foreach (var (id, text) in rows ?? [])
        {
            if (Json.TryRead<Account>(text, out var account))
                read[id] = account;
        }

        return read;
    }
}
