/*
 * Holds the code to rules of structure that the compiler does not check. Rules about text, such as
 * usings and namespaces, search the source through Sources; rules about types read the built
 * assemblies by reflection or through TypeUses. OtherFoldersUsedBy serves two tests: one demands
 * that it finds nothing in the core, the other that it finds each planted use in UpwardCore, so an
 * empty answer can be believed.
 */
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
        // The library is a piece of a pattern, so the brackets keep alternatives such as
        // SDL|Silk\.NET together.
        var uses = Sources.Matching($@"using (?:static )?({library})\b");

        // Without a match the next check would pass for nothing, for instance after a library is
        // renamed.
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

    /// <summary>
    /// Quollvane.Server.Rooms gives Server/Rooms, which has to equal server/rooms, the folder below
    /// src, but for case.
    /// </summary>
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

    /// <summary>
    /// Readonly fields and constants pass. Types made by the compiler are skipped, since it caches
    /// lambdas in static fields that can be written.
    /// </summary>
    [Fact]
    public void The_game_has_no_static_field_through_which_devices_could_meet() =>
        Assert.Empty(
            from type in typeof(playerManager).Assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}"
        );

    [Fact]
    public void The_core_of_the_game_uses_no_other_folder_of_it()
    {
        var upward = OtherFoldersUsedBy(typeof(SaveManager).Assembly, "Quollvane.Game.Core.")
            .Select(use => $"{use.User} uses {use.Used}".Replace("Quollvane.Game.", ""))
            .ToList();

        // The joined list is the failure message, so one run names every offending use.
        Assert.True(upward.Count == 0, string.Join('\n', upward));
    }

    [Fact]
    public void A_use_of_another_folder_is_seen_however_the_code_writes_it() =>
        Assert.Equal(
            [
                "Quollvane.Game.Character.player",
                "Quollvane.Game.Customization.customizeCharacter",
                "Quollvane.Game.Deliveries.challengeManager",
                "Quollvane.Game.Online.onlineManager",
                "Quollvane.Game.Vehicles.GarageManager",
            ],
            OtherFoldersUsedBy(typeof(ArchitectureTests).Assembly, typeof(UpwardCore).FullName!)
                .Select(use => use.Used)
        );

    private static IEnumerable<(string User, string Used)> OtherFoldersUsedBy(
        Assembly assembly,
        string users
    ) =>
        TypeUses
            .Of(assembly, name => name.StartsWith(users, StringComparison.Ordinal))
            .Where(use =>
                use.Used.StartsWith("Quollvane.Game.", StringComparison.Ordinal)
                && !use.Used.StartsWith("Quollvane.Game.Core.", StringComparison.Ordinal)
            );

    /// <summary>Core code that goes the wrong way five times, through the usings that every file of the game has.</summary>
    private sealed class UpwardCore
    {
        public player? Courier { get; set; }

        public static bool InTown() => challengeManager.manager is not null;

        public static void Dress(customizeCharacter look) { }

        /// <summary>
        /// The lambda's body lands in a nested type made by the compiler, which TypeUses must count
        /// as UpwardCore's.
        /// </summary>
        public static Func<bool> HasGarages() => () => GarageManager.manager is not null;

        /// <summary>
        /// Here the type appears only as a generic argument.
        /// </summary>
        public static Type Rooms() => typeof(List<onlineManager>);
    }
}
