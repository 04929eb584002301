namespace TarviCricket.Game.Scenes;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Intro = "Intro";
    public const string Menu = "MenuScene";
    public const string Match = "MatchPlayScene";
    public const string End = "EndScene";
    public const string Tutorial = "Tutorial";
    public const string Store = "Store";
    public const string Feedback = "Feedback";
    public const string TempLoader = "TempLoader";

    /// <summary>Empty: it stands between a match and its restart.</summary>
    public const string Blank = "Blank";

    /// <summary>Only a development build's menu leads to these.</summary>
    public const string ItemLoader = "ItemLoader", TestMatch = "TestScene03";
}
