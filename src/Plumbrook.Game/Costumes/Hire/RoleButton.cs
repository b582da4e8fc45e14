namespace Plumbrook.Costumes;

/// <summary>
/// One job tab of a staff cat in the wardrobe (sorting, hall or kitchen). The staff feature it belongs to is idle:
/// the wardrobe builds its tabs hidden and nothing sets them up.
/// </summary>
public sealed class RoleButton : Component
{
    public Button roleButton = null!;
    public Label roleText = null!;
    public StaffData.StaffType settingType;
    public Node on = null!;

    public void Init(string key)
    {
        roleText.Text = Global.GetLocalData(key);
        roleButton.OnClick.RemoveAllListeners();
        roleButton.OnClick.AddListener(() =>
        {
            UIHandler.GetPanel<CostumePanel>()?.SetType((int)settingType);
            UIHandler.GetPopup<UpgradePopup>()?.Setting_Staff();
        });
    }

    public void Setting(bool on)
    {
        this.on.SetActive(on);
        roleButton.Interactable = !on;
    }

    /// <summary>A job tab for <paramref name="type"/> under <paramref name="parent"/>.</summary>
    public static RoleButton Make(Node parent, StaffData.StaffType type)
    {
        var node = Kit.Btn(ButtonKind.Plain, out var button, out var label, 220, 90);
        node.SetParent(parent, false);
        var role = node.AddComponent<RoleButton>();
        role.roleButton = button;
        role.roleText = label;
        role.settingType = type;
        role.on = Kit.Sliced("On", CostumeKit.Select).Fill(node, -6);
        role.on.SetActive(false);
        return role;
    }
}
