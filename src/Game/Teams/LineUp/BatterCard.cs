/*
 * Shows one place of the batting order and lets its name be edited. Show fills the card from a
 * Batter, while OpenInput and CloseInput swap the label and the text field, which share one spot.
 * Closing does not copy the typed text to the label, so whoever uses the card must take it from
 * Input and call Show again.
 */
namespace TarviCricket.Game.Teams;

/// <summary>One child with a number and a name, over which a field opens for renaming.</summary>
public sealed class BatterCard : CardButton
{
    const float InnerWidth = 200;

    readonly Portrait portrait = new(Looks.Player, InnerWidth, 250) { Mood = PortraitMood.Ready };

    public BatterCard(int slot)
    {
        Padding = new Insets(10, 10, 10, Spacing.Normal);
        // Slots count from 0 but are numbered from 1, so slot 0 gets the field "name1" and the
        // heading "1".
        Input = new NameField($"name{slot + 1}") { Width = InnerWidth, Height = 42 }.Hidden();
        var stage = new Box(portrait, new Heading($"{slot + 1}").At(Anchor.TopLeft, 12, 4)) { Fill = Palette.Raised, Radius = 14 };
        var name = new Widget(NameText, Input) { Height = Input.Height };
        Add(new Column(stage, name, new Widget(EditButton) { Height = EditButton.Height }) { Gap = 11 });
    }

    public Label NameText { get; } = new NameLabel { Width = InnerWidth };

    public Button EditButton { get; } = new SmallButton("Rename", "icons/edit");

    public TextField Input { get; }

    /// <summary>The child waves while waiting for someone to change places with.</summary>
    public bool IsPicked
    {
        set => (Ring, portrait.Mood) = value ? (Palette.Green, PortraitMood.Waving) : (default, PortraitMood.Ready);
    }

    public void Show(Batter batter)
    {
        var type = GameConstants.currentTeamType;
        // Members count from 0: with 5 wickets, members 0 to 4 have a card and member 5 is hidden.
        SetActive(batter.Member < type.Wickets);
        portrait.Look = Looks.Of(Side.CharacterOf(batter.Member, type));
        NameText.Text = batter.Name.ToUpperInvariant();
        NameText.Colour = batter.Member == Side.Player ? Palette.Yellow : Palette.White;
    }

    public void OpenInput()
    {
        // Editing starts from the label's text, which Show wrote in capitals.
        Input.Text = NameText.Text;
        NameText.Hide();
        Input.Show();
        Input.Focus();
    }

    public void CloseInput()
    {
        Input.Hide();
        NameText.Show();
    }
}
