namespace Quorvel.Game.Theme;

/// <summary>The light of one place. It lights the stage from the moment that it is switched on.</summary>
public sealed class Daylight(Vector3? toLight = null) : SceneObject("Lighting")
{
    private static readonly Vector3 Noon = new Atmosphere().ToLight;

    protected override void OnEnable() => Stage.Current.Atmosphere.ToLight = Vector3.Normalize(toLight ?? Noon);
}
