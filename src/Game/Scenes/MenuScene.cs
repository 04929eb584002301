namespace TarviCricket.Game.Scenes;

static class MenuScene
{
    public static Node Build() => new Layer(new StreetBackdrop());
}
