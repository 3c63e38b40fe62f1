/*
 * Builds a roof marker that holds both a key and a padlock model and shows the one its type calls
 * for. FlyInto is run on the key and given the padlock: the key's model flies to the other
 * marker's keyhole, then the padlock's own hidden key takes its place while the lock opens.
 */
using System.Globalization;

namespace Quorvel.Game.Board;

/// <summary>The key or the padlock on a vehicle's roof.</summary>
public sealed class ItemKey : SceneObject
{
    private const float StepSeconds = 0.5f;
    private const float ShowSeconds = 0.8f;
    private const float RestScale = 0.36f, FlyingScale = 0.3f;
    private const float KeyRestScale = 4, KeyLandedScale = 6.1117444f;

    private static readonly (string Key, string Lock, string Rim)[] PairColors =
    [
        ("EB2F35", "EB2F35", "FF3445"),
        ("0072FF", "0072FF", "3265E7"),
        ("F19408", "FFC000", "FF9D00"),
        ("3ED64C", "3ED64C", "32FF2D"),
    ];

    private readonly SceneObject keyRender;
    private readonly LockLook lockRender;

    /// <summary>Where a key lands in this lock.</summary>
    private readonly SceneObject viTriCam;

    public ItemKey(KeyType keyType, VehicleTemplate vehicle)
    {
        Scale = RestScale;
        var height = vehicle.Size switch { BusType.Car => 0.0866f, BusType.Van => 0.0989f, _ => 0.1043f };
        LocalPosition = new Vector3(0, height, 0);

        // The models are made at the vehicle's own scale, and stand a roof's height above the marker.
        var roof = new Vector3(0, vehicle.Height / RestScale, 0);
        viTriCam = Add(new SceneObject("Keyhole") { LocalPosition = roof });
        keyRender = Add(new SceneObject("Key") { LocalPosition = roof, Scale = KeyRestScale, IsOn = keyType.IsKey() });
        lockRender = Add(new LockLook { LocalPosition = roof, Scale = 1 / RestScale, IsOn = !keyType.IsKey() });

        // Types come in twos that share a colour: 1 and 2 use the first entry, 3 and 4 the second,
        // and so on to 7 and 8. A ninth would run past the table.
        var colors = PairColors[((int)keyType - 1) / 2];
        // Undoes both enclosing scales, 0.36 times 4, so that the resting key is drawn at the
        // vehicle's own scale.
        keyRender.Add(new KeyLook { Scale = 1 / (RestScale * KeyRestScale) })
            .Paint(HexToColor(colors.Key), HexToColor(colors.Rim));
        lockRender.Paint(HexToColor(colors.Lock), HexToColor(colors.Rim));
    }

    /// <summary>
    /// Expects bare hexadecimal digits; a leading # or 0x makes the parse throw.
    /// </summary>
    public static Colour HexToColor(string hex) =>
        Colour.Hex(int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    /// <summary>Rises to be seen, dives into <paramref name="padlock"/> and springs it; both are gone afterwards.</summary>
    public IEnumerable<Wait> FlyInto(ItemKey padlock)
    {
        this.MoveTo(LotLayout.KeyShowPosition, StepSeconds).Eased(Ease.InQuad);
        this.RotateTo(LotLayout.KeyShowEuler, StepSeconds).Eased(Ease.InQuad);
        this.ScaleTo(FlyingScale, StepSeconds).Eased(Ease.InQuad);
        // The flight up takes 0.5 seconds, so the key hangs still for the remaining 0.3.
        yield return Yielders.Get(ShowSeconds);

        keyRender.ScaleTo(KeyLandedScale, StepSeconds);
        keyRender.MoveTo(padlock.viTriCam.Position, StepSeconds);
        keyRender.RotateTo(padlock.viTriCam.Euler, StepSeconds);
        yield return Yielders.Get(StepSeconds);

        Destroy();
        // Both models sit at the same roof point, so the swap happens where the flying key landed.
        // The steps from here on touch only the padlock, as this key is already destroyed.
        padlock.keyRender.IsOn = true;
        padlock.lockRender.PlayOpening();
        yield return Yielders.Get(StepSeconds);

        padlock.Destroy();
    }
}
