namespace Plumbrook.Frame;

/// <summary>
/// A screen of the game: made once with the scene, registered under its class name, then only shown and hidden.
/// Every screen writes its texts in <see cref="Localize"/>, again whenever the language changes.
/// </summary>
public abstract class UIBase : Component
{
    protected bool init;
    protected bool isShow;

    /// <summary>The screen's key in the registry and the reserved-action queue: its concrete class name.</summary>
    public string Key => GetType().Name;

    public bool IsShown => isShow;

    public virtual void Init()
    {
        init = false;
        Localize();
        init = true;
    }

    public virtual void Show()
    {
        isShow = true;
        ProceduralActionProcessSystem.AddFuncList(Key, IsUIDisabled);
    }

    public virtual void Hide()
    {
        isShow = false;
        ProceduralActionProcessSystem.CheckExcuteNextActionAvaliable();
    }

    public abstract void Localize();

    public virtual bool IsUIDisabled() => !isShow;

    /// <summary>Builds what the screen shows; runs once when its object is made.</summary>
    protected abstract void Build();

    protected override void Awake() => Build();
}
