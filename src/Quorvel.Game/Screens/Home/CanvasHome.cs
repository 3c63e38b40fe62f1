namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasHome : UICanvasPrime
{
    public void CheckEvent() { }

    public static void CheckNoAdsOfferStatic() { }

    public static void CheckRemoveAdsBundleStatic() { }

    public static void CheckStarterPackStatic() { }

    public static void CheckNeverGiveUpBundleStatic() { }

    public static void CheckHalloweenPackStatic() { }
}
