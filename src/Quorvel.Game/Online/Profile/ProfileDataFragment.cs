namespace Quorvel.Game.Online;

/// <summary>The saved name and picture of the player, with the pictures and names that everybody else is drawn from.</summary>
public sealed class ProfileDataFragment : DataFragment<ProfileDataFragment, ProfileDataFragment.Data>
{
    public IReadOnlyList<string> spr_avatars { get; } = Sprites("avatars", 12);

    public IReadOnlyList<string> spr_frames { get; } = Sprites("frames", 6);

    /// <summary>First names for simulated players.</summary>
    public IReadOnlyList<string> names => field ??= Content.Load<List<string>>("names.json");

    /// <summary>The two sprites. The numbers may come from a server, so one that names no picture shows the first.</summary>
    public (string Avatar, string Frame) GetAvatarAndFrame(int avatarIndex, int frameIndex) =>
        (spr_avatars.ElementAtOrDefault(avatarIndex) ?? spr_avatars[0],
            spr_frames.ElementAtOrDefault(frameIndex) ?? spr_frames[0]);

    private static string[] Sprites(string folder, int count) =>
        [.. Enumerable.Range(0, count).Select(index => $"{folder}/{index}")];

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>The chosen cell of the profile screen's grid.</summary>
        public int idChoose;

        public int idAvatar;
        public int idFrame;
        public string userName = "";
    }
}
