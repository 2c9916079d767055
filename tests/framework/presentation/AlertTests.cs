/*
 * Opens an alert through the UI module of the started game and checks that it shows its message,
 * outlasts a long wait and closes only after its button is submitted.
 */
namespace ClosePass.Tests;

/// <summary>The game's alerts, opened through the screen module as the screens open them.</summary>
public sealed class AlertTests : WorldTest
{
    public AlertTests() => GameContent.Start();

    [Fact]
    public void AnAlertThatNothingElseClosesWaitsForItsButton()
    {
        const string Message = "250 More Money Needed To Purchase This Item!";
        var alert = Main.UI.OpenAlert<AlertView>(new AlertSetup { message = Message });
        Run(10f);

        Assert.True(alert.IsAlive());
        Assert.Equal(Message, alert.message?.Get<Label>()?.Text);
        Assert.True(alert.okButton is { Owner.IsActive: true });

        alert.okButton.Submit();
        // The alert is given half a second to close before it is checked.
        Run(0.5f);
        Assert.False(alert.IsAlive());
    }
}
