/*
 * Guards the reset of static state that lets one process run several games in a row. The first
 * test resets both assemblies and walks their static fields by reflection, naming those that could
 * carry something over. The second plays it out: it changes values in one game, disposes of it and
 * looks at them in the next.
 */
using System.Collections;
using System.Reflection;

namespace TarviCricket.Tests;

public class StaticStateTests
{
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Assembly[] Ours = [typeof(GameLoop).Assembly, typeof(GameSession).Assembly];

    [Fact]
    public void No_static_escapes_the_reset()
    {
        foreach (var assembly in Ours)
            StaticState.Reset(assembly);

        // An init-only field is judged by its declared type, since its reference cannot be
        // replaced. A writable one is judged by the value it holds after the reset.
        var escaping = Ours.SelectMany(StaticState.FieldsOf)
            .Where(field => field.IsInitOnly ? CanChange(field.FieldType) : !CanBeRestored(field.GetValue(null)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Equal("", string.Join(", ", escaping));
    }

    [Fact]
    public void A_second_game_starts_as_the_first_did()
    {
        using (new GameDriver())
        {
            // These changes differ in kind: an array element, a field inside an object, settings
            // made by a method and a plain static.
            GameConstants.batsmenOrderTeam01[0] = CharacterEnum.Girl01;
            GameConstants.CurrentTourney.currentMatch = 2;
            ArcadeModeSettings.arcadeMode2Settings();
            Time.Scale = 0;
        }

        using var second = new GameDriver();
        Assert.Equal(
            (CharacterEnum.Boy01, 0, ModesEnum.ArcadeMode1, 1f),
            (GameConstants.batsmenOrderTeam01[0], GameConstants.CurrentTourney.currentMatch, GameConstants.currentMode, Time.Scale));
    }

    /// <summary>
    /// An emptied list passes, while one that still holds an entry after the reset is reported. A
    /// string passes because CanChange finds nothing in it to set.
    /// </summary>
    static bool CanBeRestored(object? value) => value is null or Array or ICollection { Count: 0 } || !CanChange(value.GetType());

    /// <summary>A writable collection, or one of our own classes with something that can be set after it is made.</summary>
    static bool CanChange(Type type) =>
        !type.IsValueType && !type.IsDefined(typeof(CacheAttribute))
        && (type.IsAssignableTo(typeof(ICollection))
            || type.GetInterfaces().Append(type)
                .Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>))
            || (Ours.Contains(type.Assembly)
                && type.GetFields(AnyInstance).Any(field => !field.IsInitOnly && !IsConstructorParameter(field))));

    /// <summary>
    /// Captured primary constructor parameters sit in fields that are not init-only but have names
    /// ending in this way; without the exception they would count as settable.
    /// </summary>
    static bool IsConstructorParameter(FieldInfo field) => field.Name.EndsWith(">P");
}
