/*
 * Builds the feedback popup around a Feedback component. The input fields are created as that
 * component's properties and then placed in the popup, so the form reads the very widgets the
 * player edits. Its methods are bound to the buttons, and the finished node carries both the
 * component and the name in Feedback.RootName.
 */
namespace TarviCricket.Game.Meta;

static class FeedbackLayout
{
    const int LongestComment = 500;

    public static Node Build()
    {
        var form = new Feedback
        {
            feedbackText = new NameField("feedbackText", "What did you like? What should we change?")
            {
                MaxLength = LongestComment,
                Width = null,
                Anchor = Anchor.FillWidth,
            },
            gender = new Dropdown("gender", [.. Feedback.Genders.Select(option => option.Text)]),
            age = new Dropdown("age", [.. Feedback.AgeGroups.Select(option => option.Text)]),
            submitButton = new PrimaryButton("Submit") { Interactable = false, Width = 220 },
        };
        // Without a backend host the comment stays on this computer, and the player is told so.
        var destination = Settings.Current.BackendHost is null
            ? $"Your comment is kept in {BuiltInBackend.FeedbackFile} in the game's data folder."
            : "Your comment goes to the makers of the game.";

        // The popup's own way of closing calls Close directly, whereas the Later button also logs
        // the choice.
        var popup = new Popup("Tell us what you think", width: 820).Closable(form.Close).Showing(
            new Row(new Image("icons/feedback", 72), new Paragraph(destination) { TextAlign = Align.Start }),
            form.feedbackText,
            new Row(Question("I am a", form.gender), Question("My age group is", form.age)) { Gap = Spacing.Wide },
            new Row(new SecondaryButton("Later").Calls(form.Later), form.submitButton.Calls(form.feedback)));
        return popup.Named(Feedback.RootName).With(form);
    }

    static Column Question(string caption, Dropdown answer) => new(new Strong(caption), answer) { Gap = Spacing.Tight };
}
