namespace Quorvel.Tools;

/// <summary>A feature's share of the gallery. Every class that implements it is found and run.</summary>
public interface IGallery
{
    void Take(Studio studio);
}
