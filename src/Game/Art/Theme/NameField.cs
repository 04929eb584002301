/*
 * Draws a text box for names and supplies a fallback for blank ones. The constructor sets the
 * size, colours and length limit, and Draw shows hover and focus. TextOr works on any TextField.
 */
using System.Diagnostics.CodeAnalysis;

namespace TarviCricket.Game.Art;

/// <summary>A field for a player's or a team's name.</summary>
public class NameField : TextField
{
    public const int LongestName = 20;

    const float Radius = 12;

    /// <summary>
    /// The attribute lets callers write new NameField(...) without an initializer, but the compiler
    /// then trusts the constructor to set every required member.
    /// </summary>
    [SetsRequiredMembers]
    public NameField(string name, string placeholder = "")
        : base(new(22, Palette.Ink), new(22, Palette.Grey) { IsBold = false })
    {
        (Name, Placeholder.Text, MaxLength) = (name, placeholder, LongestName);
        (Width, Height, Padding, SelectionColour) = (340, 52, new Insets(14, 0), Palette.Blue.Faded(0.45f));
    }

    public override bool IsSolid => true;

    protected override void Draw(SKCanvas canvas)
    {
        canvas.DrawRoundRect(Bounds, Radius, Radius, Paints.Fill(HasFocus || IsHovered ? Palette.White : Palette.Cream));
        canvas.DrawRoundRect(Bounds, Radius, Radius, Paints.Stroke(HasFocus ? Palette.Marigold : Palette.Ink, 3));
    }
}

public static class FieldReading
{
    /// <summary>
    /// Text of spaces alone counts as blank; other text comes back untrimmed.
    /// </summary>
    public static string TextOr(this TextField field, string whenBlank) =>
        string.IsNullOrWhiteSpace(field.Text) ? whenBlank : field.Text;
}
