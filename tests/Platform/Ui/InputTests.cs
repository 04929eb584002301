/*
 * Feeds pointer, wheel, key and typed input to a running game through its driver and checks
 * clicks, swipes, scrolling, text editing, text fitting and link opening. Most tests put their
 * nodes on an otherwise empty stage, while the link test starts a plain GameDriver. Buttons made
 * by Counted add their names to the shared clicks list, so its contents show which ones fired and
 * in what order.
 */
namespace TarviCricket.Tests;

public class InputTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts empty.
    /// </summary>
    readonly List<string> clicks = [];

    [Fact]
    public void Clicks_shorter_than_a_frame_all_arrive_and_a_press_on_a_control_is_no_swipe()
    {
        using var game = EmptyStage.With(Counted("play"));
        var (on, off) = (new Vector2(640, 360), new Vector2(100, 600));
        // All four events are queued before a frame runs, so input that kept just the latest
        // pointer state would lose clicks.
        foreach (var phase in new[] { PointerPhase.Down, PointerPhase.Up, PointerPhase.Down, PointerPhase.Up })
            game.Post(new InputEvent.Pointer(phase, on));
        game.Wait(0.1);
        Assert.Equal(["play", "play"], clicks);

        // Let go away from the button, the press adds no click, and as it began on a control,
        // Press and Release stay null.
        game.Drag(on, off, 0);
        Assert.Equal((2, null, null), (clicks.Count, Input.Press, Input.Release));

        // Begun on the empty stage, the same path is a swipe with both ends reported, and ending
        // on the button does not click it.
        game.Drag(off, on, 0);
        Assert.Equal((2, off, on), (clicks.Count, Input.Press, Input.Release));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_double_click_counts_once_unless_the_button_repeats(bool repeats, int expected)
    {
        var button = new PrimaryButton("Buy") { Repeats = repeats }.Calls("buy", () => clicks.Add("buy"));
        using var game = EmptyStage.With(button);
        var middle = new Vector2(640, 360);

        game.Tap("buy");
        // The tap gave one click; this flagged pair adds a second only when Repeats is set, hence
        // 1 or 2.
        game.Post(new InputEvent.Pointer(PointerPhase.Down, middle) { IsDoubleClick = true });
        game.Post(new InputEvent.Pointer(PointerPhase.Up, middle) { IsDoubleClick = true });
        game.Step();

        Assert.Equal((expected, null), (clicks.Count, Input.Release));
    }

    [Fact]
    public void A_popup_blocks_what_is_behind_it_and_takes_the_back_key()
    {
        using var game = EmptyStage.With(Counted("play").At(Anchor.BottomLeft), new Popup("Wait").Closable());
        Assert.False(game.CanTap("play"));

        // The popup uses up the key, so BackReleased stays false, and closing it uncovers the
        // button.
        game.Back();
        Assert.False(Input.BackReleased);
        Assert.True(game.CanTap("play"));
    }

    [Fact]
    public void A_list_scrolls_by_wheel_and_by_drag_and_a_drag_clicks_nothing()
    {
        var list = new ScrollList(Enumerable.Range(0, 40).Select(row => Counted($"row{row}")));
        using var game = EmptyStage.With(list);

        game.Drag(new(634, 660), new(634, 30), 0.5);
        Assert.Empty(clicks);
        Assert.False(game.CanTap("row0"));

        game.Wheel(new(634, 300), 100);
        game.Tap("row39");
        Assert.Equal(["row39"], clicks);
    }

    [Fact]
    public void A_text_field_edits_by_whole_letters_and_keeps_to_its_limit()
    {
        var field = new NameField("name") { Text = "Player" };
        var ended = 0;
        field.EditingEnded += () => ended++;
        using var game = EmptyStage.With(field);

        game.Tap("name");
        game.Type("Raju\n🏏");
        // The typing replaced "Player" and its line break became a space; one backspace then
        // removes the whole bat, which is two UTF-16 chars.
        game.Press(EditKey.Backspace);
        Assert.Equal("Raju ", field.Text);

        game.Press(EditKey.Home);
        game.Press(EditKey.Right, selects: true);
        game.Type("K");
        game.Press(EditKey.End);
        // K replaced the selected R, leaving five characters, so fifteen of these fit before the
        // limit of 20.
        game.Type("and the very long tail");
        game.Press(EditKey.Enter);
        game.Type("ignored");
        Assert.Equal(("Kaju and the very lo", 1), (field.Text, ended));
    }

    [Fact]
    public void A_long_name_shrinks_and_then_ends_in_an_ellipsis_and_the_audit_finds_other_texts_that_are_cut_or_collide()
    {
        var snug = new NameLabel("Third Floor Thunder").Sized(180).At(Anchor.Top);
        var tight = new NameLabel("Third Floor Thunder").Sized(90).At(Anchor.Bottom);
        using var game = EmptyStage.With(
            snug, tight, new Strong("Cut off here").Sized(40).At(Anchor.Left), new Strong("One"), new Strong("Two"));

        // The shortened tight label is no fault, since a NameLabel may end in an ellipsis where a
        // Strong may not.
        var faults = TextAudit.FaultsOf(game.Look());

        Assert.True(snug.Layout is { IsShortened: false, Size: < 22 });
        Assert.True(tight.Layout is { IsShortened: true, Size: 16, Width: <= 90 });
        Assert.Equal(["\"Cut off here\" is cut short", "\"One\" overlaps \"Two\""], faults);
    }

    [Theory]
    [InlineData("https://example.org/page", false, true)]
    [InlineData("whatsapp://send?text=hello", false, false)]
    [InlineData("whatsapp://send?text=hello", true, true)]
    [InlineData("https://example.org/page", true, false)]
    [InlineData("file:///etc/passwd", false, false)]
    [InlineData("/bin/sh", false, false)]
    [InlineData("", false, false)]
    public void Only_web_links_are_opened_and_share_links_only_when_sharing(string address, bool isShare, bool opens)
    {
        using var game = new GameDriver();
        if (isShare)
            Device.Links.Share(address);
        else
            Device.Links.Open(address);

        // An address either opens once or brings up the message, so a refusal is never silent.
        Assert.Equal(opens, game.OpenedLinks.Count == 1);
        Assert.Equal(!opens, game.Look().Texts.Any(seen => seen.Text.StartsWith("This link")));
    }

    Button Counted(string name) => new SecondaryButton(name).Calls(name, () => clicks.Add(name));
}
