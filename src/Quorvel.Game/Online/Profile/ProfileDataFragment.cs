namespace Quorvel.Game.Online;

// UNBUILT
public sealed class ProfileDataFragment : DataFragment<ProfileDataFragment, ProfileDataFragment.Data>
{
    public IReadOnlyList<string> spr_avatars { get; } = [.. Enumerable.Range(0, 12).Select(i => $"avatars/{i}")];

    public IReadOnlyList<string> spr_frames { get; } = [.. Enumerable.Range(0, 6).Select(i => $"frames/{i}")];

    public IReadOnlyList<string> names { get; } = ["Ada", "Bruno", "Chiara"];

    public sealed class Data
    {
        public int idChoose;
        public int idAvatar;
        public int idFrame;
        public string userName = "";
    }
}
