using Quorvel.Game.Theme;

namespace Quorvel.Game.Online;

/// <summary>A row of the global or the country board.</summary>
public sealed class UILeaderboardItem : Entrant
{
    private readonly Shape bgImage;

    public UILeaderboardItem(int rank) : base($"Rank{rank}") => bgImage = LayOutAsRow(rank);

    /// <summary>Says whether the row is the player's own.</summary>
    public bool Fetch(ServerLeaderboardProfileData data)
    {
        var info = data.ExtractInfo();
        Show(NameOf(data.name), info.iI, info.fI);
        scoreText.Show("common.level", data.sc);
        return Identify(data.id);
    }

    public override void SetPlayer(bool isPlayer) => bgImage.Style = Surfaces.Card(isPlayer ? Hue.Gold : Hue.Cream);
}
