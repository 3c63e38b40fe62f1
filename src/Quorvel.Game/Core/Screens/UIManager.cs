using Quorvel.Game.Theme;

namespace Quorvel.Game.Core;

/// <summary>
/// The screen manager: one screen of each class, built when first asked for. A screen's constructor is its template.
/// </summary>
public sealed class UIManager : SingleTons<UIManager>
{
    private readonly Dictionary<Type, UICanvasPrime> uiCanvasList = [];

    public UIManager() => uiCanvasParent = Add(new Widget("Screens"));

    /// <summary>How every pop-up grows: a little too far, and back.</summary>
    public static Curve popCanvasCurve => Flourishes.PopCurve;

    /// <summary>How far above its place an offer's panel slides in from.</summary>
    public static float UpperOffsetForOffer => 220;

    /// <summary>How far below its place an offer's panel slides out to.</summary>
    public static float BottomOffsetForOffer => 260;

    /// <summary>Holds the screens; fading it fades them all.</summary>
    public Widget uiCanvasParent { get; }

    public IReadOnlyDictionary<Type, UICanvasPrime> UICanvasList => uiCanvasList;

    public T OpenUI<T>() where T : UICanvasPrime, new()
    {
        var screen = GetUICanvas<T>();
        screen.Open();
        return screen;
    }

    public void CloseUI<T>() where T : UICanvasPrime
    {
        if (Find<T>() is { } screen && screen.IsOpening())
            screen.Close();
    }

    /// <summary>The screen of a class; one that has to be built has run its create hook and is closed.</summary>
    public T GetUICanvas<T>() where T : UICanvasPrime, new()
    {
        if (Find<T>() is { } existing)
            return existing;

        var screen = new T();
        uiCanvasList[typeof(T)] = screen;
        uiCanvasParent.Add(screen).IsOn = false;
        return screen;
    }

    /// <summary>The screen of a class, open or closed, if it has been built.</summary>
    public T? Find<T>() where T : UICanvasPrime => uiCanvasList.GetValueOrDefault(typeof(T)).OrNull() as T;

    public bool IsUICanvasOpened<T>() where T : UICanvasPrime => Find<T>()?.IsOpening() ?? false;

    public void CloseAllUI() => CloseAll(_ => true);

    /// <summary>Closes every screen but those of one class.</summary>
    public void CloseAllUI<T>() where T : UICanvasPrime => CloseAll(screen => screen is not T);

    /// <summary>Closes every screen but those of two classes.</summary>
    public void CloseAllUI<T, TAlso>() where T : UICanvasPrime where TAlso : UICanvasPrime =>
        CloseAll(screen => screen is not (T or TAlso));

    internal void Forget(UICanvasPrime screen) => uiCanvasList.Remove(screen.GetType());

    // The walk is over a copy, as closing may take a screen out of the table.
    private void CloseAll(Func<UICanvasPrime, bool> isMeant)
    {
        foreach (var screen in uiCanvasList.Values.ToList())
        {
            if (screen.IsOpening() && isMeant(screen))
                screen.Close();
        }
    }
}
