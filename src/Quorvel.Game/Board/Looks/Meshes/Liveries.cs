/*
 * Adds what distinguishes special vehicles to a mesh whose chassis comes from Coachwork. AddTrim
 * puts a coloured stripe round the lower body, and AddSpecialTop picks the method that builds the
 * upper part and reports whether there was one. The two choose by model independently, so a new
 * special model may need an entry in both. The tops receive half the length as nose, which makes
 * nose the front end and -nose the rear.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>What sets each special vehicle apart: trim on its lower body, and a top with a silhouette of its own.</summary>
internal static class Liveries
{
    private static readonly Finish Black = Finish.Glossy(0x2B2E48);
    private static readonly Finish Tarpaulin = Finish.Matt(0x8C9A58);

    public static void AddTrim(MeshBuilder mesh, VehicleModel model, float length)
    {
        // Models that fall through to null get no stripe. Military is among them, although it has
        // a top of its own.
        Finish? stripe = model switch
        {
            VehicleModel.Ambulance => Coats.Red,
            VehicleModel.PoliceCar => Coats.White,
            VehicleModel.FireTruck => Coats.Gold,
            VehicleModel.VipProMax or VehicleModel.School => Black,
            _ => null,
        };
        if (stripe is { } finish)
            mesh.Stripe(finish, length);
    }

    /// <returns>False for a model that has the ordinary top.</returns>
    public static bool AddSpecialTop(MeshBuilder mesh, VehicleModel model, float length, float top)
    {
        Action<MeshBuilder, float, float>? addTop = model switch
        {
            VehicleModel.Ambulance => AddAmbulance,
            VehicleModel.PoliceCar => AddPoliceCar,
            VehicleModel.FireTruck => AddFireTruck,
            VehicleModel.VipProMax => AddLimousine,
            VehicleModel.Military => AddArmyLorry,
            VehicleModel.School => AddSchoolBus,
            _ => null,
        };
        addTop?.Invoke(mesh, length / 2, top);
        // Tells the caller whether it still has to build the ordinary top; on false, nothing has
        // been added to the mesh.
        return addTop is not null;
    }

    private static void AddAmbulance(MeshBuilder mesh, float nose, float top)
    {
        // The cab starts at 0.08 and the load box ends at 0.26, so the box swallows the cab's back
        // and no gap opens between them.
        AddLorryCab(mesh, nose, top - 0.08f);
        mesh.Cargo(Finish.Painted, -nose, 0.26f, top);
        mesh.LightBar(top - 0.06f, 0.44f, Coats.Red, Coats.Blue);
        using (mesh.At(0, top, -0.36f, scale: 0.74f))
            mesh.Polygon(Coats.Red.Unlit(), Emblems.Layer, Emblems.Cross);
        mesh.BothSides(() =>
        {
            // Turned to lie on the side wall. The box is 0.96 wide, so its wall is at 0.48 and the
            // cross floats 0.005 outside it.
            using (mesh.At(new Vector3(0.485f, 0.58f, -0.36f), new Vector3(0, 0, -90), new Vector3(0.3f)))
                mesh.Polygon(Coats.Red, 0, Emblems.Cross);
        });
    }

    private static void AddPoliceCar(MeshBuilder mesh, float nose, float top)
    {
        mesh.Cabin(0.12f - nose, nose - 0.24f, top, windows: 1, roof: Coats.White);
        mesh.LightBar(top, -0.42f, Coats.Red, Coats.Blue);
        mesh.Cuboid(Coats.Steel, new Vector3(0, 0.14f, nose + 0.02f), new Vector3(0.56f, 0.26f, 0.08f));
        using (mesh.At(0, Coachwork.Belt, nose - 0.15f, scale: 0.26f))
            mesh.Polygon(Coats.Gold.Unlit(), 0.04f, Emblems.Star);
    }

    private static void AddFireTruck(MeshBuilder mesh, float nose, float top)
    {
        AddLorryCab(mesh, nose, top, Coats.White);
        // The box is 0.12 lower than the cab, which leaves room for the ladder on its roof.
        mesh.Cargo(Finish.Painted, -nose, 0.2f, top - 0.12f, radius: 0.1f);
        mesh.LightBar(top, 0.46f, Coats.Blue, Coats.Blue);
        mesh.BothSides(() =>
        {
            // The ladder's rails run from -1.16 to 0.2. These are fixed figures that do not follow
            // nose, so a much shorter truck would leave them hanging over its rear.
            mesh.Cuboid(Coats.Steel, new Vector3(0.33f, top - 0.12f, -0.48f), new Vector3(0.09f, 0.13f, 1.36f));
            mesh.Rod(Coats.Gold, new Vector3(0.44f, 0.52f, -0.4f), new Vector3(0.55f, 0.52f, -0.4f), 0.16f, sides: 8);
        });
        // Gives six rungs, from -1.08 to 0.12; the next, at 0.36, would lie past the end of the
        // rails.
        for (var z = -1.08f; z < 0.2f; z += 0.24f)
            mesh.Cuboid(Coats.Steel, new Vector3(0, top - 0.08f, z), new Vector3(0.6f, 0.06f, 0.07f));
    }

    private static void AddLimousine(MeshBuilder mesh, float nose, float top)
    {
        mesh.Cabin(0.24f - nose, nose - 0.62f, top - 0.04f, windows: 3, rake: 0.24f, roof: Black);
        mesh.Cuboid(Coats.Steel, new Vector3(0, 0.16f, nose), new Vector3(0.3f, 0.32f, 0.08f));
        using (mesh.At(0, Coachwork.Belt, nose - 0.33f, scale: 0.46f))
            mesh.Emblem(Emblems.Crown, Coats.Chalk, Black.Unlit(), margin: 0.08f);
        mesh.BothSides(() =>
            mesh.Cone(Coats.Gold, new Vector3(0.38f, Coachwork.Belt - 0.04f, 0.14f - nose), 0.12f, 0.34f, sides: 5));
    }

    private static void AddArmyLorry(MeshBuilder mesh, float nose, float top)
    {
        // The cab stops 0.12 short of the usual place, which leaves a longer bonnet in front of
        // it.
        AddLorryCab(mesh, nose - 0.12f, top - 0.08f);
        mesh.Cargo(Tarpaulin, -nose, 0.18f, top, radius: 0.22f);
        (float X, float Z, float Tone)[] camouflage =
            [(-0.17f, -0.68f, 0.62f), (0.2f, -0.42f, 1.3f), (-0.18f, -0.14f, 1.3f), (0.17f, -0.1f, 0.62f)];
        // The patches lie one layer above the tarpaulin, as they would share its surface
        // otherwise.
        foreach (var (x, z, tone) in camouflage)
            mesh.Disc(Tarpaulin.Toned(tone), new Vector3(x, top + Emblems.Layer, z), 0.15f, sides: 5);
        using (mesh.At(0, top - 0.08f, 0.38f, scale: 0.4f))
            mesh.Polygon(Coats.Chalk, 0.03f, Emblems.Star);
        // A spare wheel that stands 0.14 out behind the rear, so this vehicle reaches a little
        // beyond its nominal length.
        mesh.Rod(Coats.Rubber, new Vector3(0, 0.45f, -nose), new Vector3(0, 0.45f, -nose - 0.14f), 0.22f, sides: 8);
        // nose - 0.38 is where Chassis puts the front axle, so the mudguards must move if the
        // wheels do.
        mesh.BothSides(() => mesh.Cuboid(Coats.Iron, new Vector3(0.48f, 0.34f, nose - 0.38f), new Vector3(0.16f, 0.07f, 0.5f)));
    }

    private static void AddSchoolBus(MeshBuilder mesh, float nose, float top)
    {
        mesh.Cabin(0.04f - nose, nose - 0.5f, top, windows: 4, rake: 0.1f);
        mesh.Block(Black, new Vector3(0, Coachwork.Belt - 0.02f, nose - 0.28f), new Vector3(0.5f, 0.07f, 0.36f), 0.1f);
        mesh.BothSides(() =>
        {
            mesh.Rectangle(Black.Unlit(), new Vector3(0.3f, top + Emblems.Layer, -0.24f), 0.07f, 1.6f);
            mesh.Ball(Coats.Red, new Vector3(0.24f, top, nose - 0.66f), 0.11f, sides: 6);
        });
        // Seven pieces over 7/8 of a turn give eight corners, and the closing edge completes the
        // octagon of a stop sign. It is drawn outside BothSides because only the -x side carries
        // one.
        using (mesh.At(-0.62f, 0.62f, 0.3f))
            mesh.Emblem(Emblems.Arc(Vector2.Zero, 0.15f, 0, 7 / 8f, pieces: 7), Coats.Red.Unlit(), Coats.Chalk, margin: 0.04f);
    }

    /// <summary>
    /// The back is fixed at 0.08, so a load box behind this cab has to reach further forward than
    /// that to hide it.
    /// </summary>
    private static void AddLorryCab(MeshBuilder mesh, float nose, float top, Finish? roof = null) =>
        mesh.Cabin(0.08f, nose - 0.08f, top, windows: 1, rake: 0.18f, roof);
}
