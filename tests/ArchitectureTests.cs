using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quollvane.Tests;

public class ArchitectureTests
{
    [Theory]
    [InlineData("Jitter2", "platform/physics/")]
    [InlineData("LiteNetLib", "platform/network/", "server/")]
    [InlineData(@"SDL|Silk\.NET", "desktop/")]
    public void A_library_is_named_only_where_it_belongs(string library, params string[] folders)
    {
        var uses = Sources.Matching($@"using (?:static )?({library})\b");

        Assert.NotEmpty(uses);
        Assert.DoesNotContain(uses, use => !folders.Any(use.Path.StartsWith));
    }

    [Fact]
    public void Numbers_are_written_the_same_whatever_the_language_of_the_system()
    {
        var settings = File.ReadAllText(
            Path.Combine(AppContext.BaseDirectory, "Quollvane.Desktop.runtimeconfig.json")
        );

        Assert.Contains("\"System.Globalization.Invariant\": true", settings);
    }

    [Fact]
    public void Namespaces_follow_folders() =>
        Assert.All(
            Sources.Matching(@"(?m)^namespace Quollvane\.([\w.]+);"),
            file =>
                Assert.Equal(
                    file.Path[..file.Path.LastIndexOf('/')],
                    file.Value.Replace('.', '/'),
                    ignoreCase: true
                )
        );

    [Fact]
    public void The_game_has_no_static_field_through_which_devices_could_meet() =>
        Assert.Empty(
            from type in typeof(playerManager).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}"
        );
}
