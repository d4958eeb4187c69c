/*
 * Checks the JSON and binary forms of the progress records, and what happens to files that cannot
 * be read. Good data must come back equal from both forms. Damaged data goes through DataFolder on
 * a device with its own folder, which must return null and move the file aside unchanged.
 */
using System.Text;
using progressClass = Quollvane.Game.Deliveries.challengeManager.progressClass;

namespace Quollvane.Tests.Game.Core;

public sealed class ProgressFormatsTests
{
    private static readonly progressClass[] Records =
    [
        new()
        {
            award = 3,
            bestTime = 41.5f,
            bestPackageHealth = -1f,
        },
        new()
        {
            award = 1,
            bestTime = 11111f,
            bestPackageHealth = 0.25f,
        },
    ];

    [Fact]
    public void Both_forms_read_back_what_was_written()
    {
        var json = ProgressFormats.WriteJson(Records);

        Assert.StartsWith("""{"data":[{"award":3,"bestTime":41.5,"bestPackageHealth":-1},""", json);
        Assert.Equivalent(Records, ProgressFormats.ReadJson<progressClass>(json), strict: true);
        Assert.Equivalent(
            Records,
            ProgressFormats.ReadFile<progressClass>(ProgressFormats.WriteFile(Records)),
            strict: true
        );
        // An empty list is valid and reads back as empty, whereas null stands for an unreadable
        // file.
        Assert.Empty(ProgressFormats.ReadFile<progressClass>(ProgressFormats.WriteFile([])));
    }

    [Fact]
    public void A_file_is_read_by_its_members_whatever_type_it_names()
    {
        // Latin-1 maps each byte to one character and back, so the binary parts survive the trip
        // through a string.
        var text = Encoding.Latin1.GetString(ProgressFormats.WriteFile(Records));
        // Both names are 30 characters long, so nothing after the name shifts.
        var renamed = text.Replace("challengeManager+progressClass", "System.Diagnostics.ProcessXXXX");

        // Guards against a replacement that found nothing, which would make the check below
        // meaningless.
        Assert.NotEqual(text, renamed);
        Assert.Equivalent(
            Records,
            ProgressFormats.ReadFile<progressClass>(Encoding.Latin1.GetBytes(renamed)),
            strict: true
        );
    }

    [Fact]
    public void Every_truncated_or_random_file_is_set_aside_whole()
    {
        var (whole, random) = (ProgressFormats.WriteFile(Records), new Random(1));
        // Takes each proper prefix, from the empty file up to one byte short. Then come 50 files
        // that keep 0 to 49 good bytes, followed by 200 drawn at random from the file's own bytes.
        // The fixed seed makes a failure repeatable.
        var damaged = Enumerable
            .Range(0, whole.Length)
            .Select(length => whole[..length])
            .Concat(
                Enumerable
                    .Range(0, 50)
                    .Select(kept => (byte[])[.. whole[..kept], .. random.GetItems<byte>(whole, 200)])
            );
        using var folder = new TemporaryFolder();
        using var device = new HeadlessDevice(dataFolder: folder.Path);

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(folder.File("progress"), bytes);
            Assert.Null(DataFolder.Read("progress", ProgressFormats.ReadFile<progressClass>));
            var aside = Assert.Single(Directory.GetFiles(folder.Path));
            Assert.Equal(bytes, File.ReadAllBytes(aside));
            // Removed so that the next round again finds exactly one file in the folder.
            File.Delete(aside);
        }
    }
}
