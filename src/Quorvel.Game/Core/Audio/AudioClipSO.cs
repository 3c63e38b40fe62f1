namespace Quorvel.Game.Core;

/// <summary>The clips and their volumes, in the order of <see cref="SoundType"/> and <see cref="MusicType"/>.</summary>
public sealed record AudioClipSO(IReadOnlyList<AudioData> soundDatas, IReadOnlyList<AudioData> musicDatas);

/// <summary>A clip, and how loud it is played.</summary>
public sealed record AudioData(AudioClip clip, float volume = 1);
