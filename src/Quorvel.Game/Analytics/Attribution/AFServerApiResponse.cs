namespace Quorvel.Game.Analytics;

/// <summary>Our server's answer about the campaign that brought the player.</summary>
public sealed class AFServerApiResponse
{
    public string campaign_name = "";
    public string error = "";
}
