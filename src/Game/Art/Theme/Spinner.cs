namespace TarviCricket.Game.Art;

/// <summary>A turning ball and a line of text over a dimmed screen, while the player waits.</summary>
public class Spinner : Layer
{
    const float DegreesPerFrame = 6;

    readonly Image ball = new("gear/ball-5", 64);

    public Spinner(string message = "Loading…")
    {
        IsModal = true;
        Message = new Heading(message);
        Add(new Column(ball, Message));
    }

    public Label Message { get; }

    protected override void OnFrame() => ball.Rotation += DegreesPerFrame;

    protected override void Draw(SKCanvas canvas) => canvas.DrawRect(Bounds, Paints.Fill(Palette.Dim));
}
