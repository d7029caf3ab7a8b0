/*
 * Checks that the data folder is guarded against a second game, damaged files, names that lead
 * outside it and half-written files. The base class has already opened services on the folder, so
 * a test that opens it again or alters a database must dispose of them first. Refusals are checked
 * by their message as well, since it has to tell the user which path is at fault.
 */
namespace Quenmoor.Tests.Services;

public sealed class DataFolderTests : ServiceTest
{
    [Fact]
    public void A_second_game_is_refused_until_the_first_has_ended()
    {
        var refusal = Assert.Throws<DataFolderException>(() => GameServices.Open(Options));
        Assert.Contains($"\"{Folder.Path}\" is in use", refusal.Message);

        Services.Dispose();
        // Opening succeeds now, which shows that disposing released the folder.
        GameServices.Open(Options).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named()
    {
        // The path runs through an existing file, so no folder can be created there, whatever
        // rights the user has.
        string insideAFile = Folder.PathOf(GameServices.ServicesFile, "data");
        var refusal = Assert.Throws<DataFolderException>(() => GameServices.Open(Options with { DataFolder = insideAFile }));
        Assert.Contains($"\"{insideAFile}\" cannot be written", refusal.Message);

        // Not even the system's administrator may add a file to this folder of the system's.
        const string Closed = "/sys";
        refusal = Assert.Throws<DataFolderException>(() => GameServices.Open(Options with { DataFolder = Closed }));
        Assert.Equal($"The data folder \"{Closed}\" cannot be written: Access to the path '{Closed}' is denied.", refusal.Message);
    }

    [Theory]
    [InlineData(GameServices.ServicesFile, 0)]
    [InlineData(GameServices.ServicesFile, 8192)]
    [InlineData(GameServices.LocalFile, 0)]
    public void A_damaged_database_is_named_and_left_alone(string name, int damageAt)
    {
        // The databases must be closed first, or the damage could be overwritten or the file be
        // locked.
        Services.Dispose();
        string path = Folder.PathOf(name);
        byte[] damaged = File.ReadAllBytes(path);
        // Overwrites 64 bytes, either at the very start of the file or, for 8192, further in,
        // where a look at the start alone would miss it.
        damaged.AsSpan(damageAt, 64).Fill(0x5A);
        File.WriteAllBytes(path, damaged);

        Assert.Contains($"\"{path}\" is damaged", Assert.Throws<DataFolderException>(() => GameServices.Open(Options)).Message);
        // The refused opening must not repair, empty or replace the file, so that the player's
        // data can still be rescued.
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("../outside.png")]
    [InlineData("/outside.png")]
    [InlineData(@"..\outside.png")]
    public async Task No_name_leads_out_of_the_folder(string name)
    {
        // The folder throws on such a name, while the gallery reports it as an invalid request,
        // whether it comes as the album or as the file name. The backslash form must be refused on
        // Linux too, where it is an ordinary character.
        Assert.Throws<ArgumentException>(() => Services.Folder.PathOf("Captures", name));
        await AssertFails(ServiceError.InvalidRequest, Services.Gallery.SaveAsync("Quenmoor", name, [1]));
        await AssertFails(ServiceError.InvalidRequest, Services.Gallery.SaveAsync(name, "photo.png", [1]));
    }

    [Fact]
    public void A_file_is_replaced_whole_and_never_written_in_place()
    {
        string path = Folder.PathOf("Captures", "photo.jpg");
        SafeFile.Write(path, [1]);
        // Sharing for deletion lets the file be replaced on Windows while this reader has it open.
        using var reader = File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

        SafeFile.Write(path, [2]);

        // The reader still sees the old content, 1. Writing in place would have shown it the 2.
        Assert.Equal(1, reader.ReadByte());
        // Assert.Single also proves that no temporary file is left beside the new one.
        Assert.Equal([2], File.ReadAllBytes(Assert.Single(Directory.GetFiles(Folder.PathOf("Captures")))));
    }

    [Fact]
    public async Task The_gallery_never_saves_over_another_picture()
    {
        string first = await Services.Gallery.SaveAsync("Quenmoor", "photo.png", [1]);
        string second = await Services.Gallery.SaveAsync("Quenmoor", "photo.png", [2]);

        Assert.Equal(Folder.PathOf("Quenmoor", "photo.png"), first);
        // Both pictures keep their own bytes, so the second save must have chosen another name.
        Assert.Equal([[1], [2]], new[] { first, second }.Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_log_keeps_its_newest_lines_within_a_limited_size()
    {
        // Writes about two million characters, more than three times the limit checked below, so
        // old lines have to be dropped.
        for (int i = 0; i < 500; i++)
            Services.CrashReports.Log($"{new string('x', 4000)} number {i}");

        Assert.EndsWith("number 499", File.ReadLines(Folder.PathOf(CrashLog.FileName)).Last());
        // The pattern adds up all files whose names begin with crashes, so moving old lines to a
        // second file does not get round the limit.
        Assert.InRange(Directory.GetFiles(Folder.Path, "crashes*").Sum(file => new FileInfo(file).Length), 1, 600_000);
    }
}
