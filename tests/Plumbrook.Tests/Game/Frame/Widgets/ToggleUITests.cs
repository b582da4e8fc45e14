/*
 * Checks that clicking the visible half of a ToggleUI flips its state, swaps the two nodes and
 * runs the change callback, from either starting state.
 */
namespace Plumbrook.Tests.Game.Frame.Widgets;

public sealed class ToggleUITests : GameFrameFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pressing_the_shown_button_switches_to_the_other_state(bool startOn)
    {
        var row = new Node("Music");
        var toggle = row.AddComponent<ToggleUI>();
        // The parts are wired by hand and must be in place before Set and ToggleSetting use them.
        toggle.onObj = new Node("On", row);
        toggle.offObj = new Node("Off", row);
        toggle.onBtn = toggle.onObj.AddComponent<Button>();
        toggle.offBtn = toggle.offObj.AddComponent<Button>();
        toggle.titleText = new Node("Title", row).AddComponent<Label>();
        toggle.onText = new Node("OnText", toggle.onObj).AddComponent<Label>();
        toggle.offText = new Node("OffText", toggle.offObj).AddComponent<Label>();
        int changes = 0;
        toggle.Set("option_2", () => changes++);
        toggle.ToggleSetting(startOn);

        (startOn ? toggle.onBtn : toggle.offBtn).Click();

        Assert.Equal(!startOn, toggle.active);
        Assert.Equal(!startOn, toggle.onObj.ActiveSelf);
        Assert.Equal(startOn, toggle.offObj.ActiveSelf);
        // Counted from Set onward, so it takes in the set-up as well as the click: two calls in
        // all.
        Assert.Equal(2, changes);
        Assert.Equal(Global.GetLocalData("option_6"), toggle.onText.Text);
    }
}
