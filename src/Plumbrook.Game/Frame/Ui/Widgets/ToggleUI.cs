/*
 * Keeps one on/off state and shows the matching one of two objects. Set comes first: it stores the
 * title key that Localize reads and wires both buttons to Press, which plays the touch sound and
 * passes the new state to ToggleSetting.
 */
namespace Plumbrook.Frame;

/// <summary>An on/off row of the settings: its title, and a button showing the state that switches to the other.</summary>
public sealed class ToggleUI : Component
{
    public const string OnKey = "option_6";
    public const string OffKey = "option_7";

    /// <summary>Which option the row stands for, as the settings screen reads it.</summary>
    public string type = "";
    public bool active;
    public Node onObj = null!;
    public Node offObj = null!;
    public Button onBtn = null!;
    public Button offBtn = null!;
    public Label titleText = null!;
    public string titleStr = "";
    public Label onText = null!;
    public Label offText = null!;
    public Action? onToggleDataChanged;

    public void Set(string titleKey, Action? onChanged)
    {
        titleStr = titleKey;
        Localize();
        // Cleared first, so calling Set again does not stack listeners.
        onBtn.OnClick.RemoveAllListeners();
        // Each button asks for the opposite of the state it stands for.
        onBtn.OnClick.AddListener(() => Press(false));
        offBtn.OnClick.RemoveAllListeners();
        offBtn.OnClick.AddListener(() => Press(true));
        onToggleDataChanged = onChanged;
    }

    public void Localize()
    {
        titleText.Text = Global.GetLocalData(titleStr);
        onText.Text = Global.GetLocalData(OnKey);
        offText.Text = Global.GetLocalData(OffKey);
    }

    public void ToggleSetting(bool on)
    {
        active = on;
        onObj.SetActive(on);
        offObj.SetActive(!on);
        // Called after active and both objects have changed, so the callback sees the new state.
        onToggleDataChanged?.Invoke();
        MGSound.instance.UpdateBGMVol();
    }

    /// <summary>
    /// Reapplies the current state without flipping it; the callback and the volume update run
    /// again too.
    /// </summary>
    public void ToggleSetting() => ToggleSetting(active);

    public void SettingEventLog() { }

    private void Press(bool on)
    {
        MGSound.instance.PlayEff(eEffectName.UI_Touch_V2);
        ToggleSetting(on);
    }
}
