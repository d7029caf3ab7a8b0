/*
 * Makes a preference write fail on a full disk and then on a read-only one, and checks the error,
 * the value and the folder after both.
 */
namespace Quenmoor.Tests.Services;

public sealed class PreferencesTests
{
    [SmallDiskFact]
    public void A_setting_that_the_disk_refuses_keeps_its_old_value_and_leaves_no_file_behind()
    {
        using var disk = SmallDisk.Mount(kilobytes: 64);
        string path = Path.Combine(disk.Path, "preferences.json");
        var preferences = new Preferences(path);
        preferences.SetInt("ForceAnonymous", 0);

        disk.Fill();
        var full = Assert.ThrowsAny<IOException>(() => preferences.SetInt("ForceAnonymous", 1));
        // Space is freed first, so that the second failure can only come from the disk being
        // read-only.
        disk.Free();
        disk.MakeReadOnly();
        var readOnly = Assert.ThrowsAny<IOException>(() => preferences.SetInt("ForceAnonymous", 1));

        Assert.Equal(
            (ServiceError.StorageFull, ServiceError.StorageReadOnly, 0),
            (StorageFailure.Of(full), StorageFailure.Of(readOnly), preferences.GetInt("ForceAnonymous")));
        // The exact list also catches a half-written temporary file.
        Assert.Equal([path], Directory.GetFiles(disk.Path));
        // A new instance has to read the file, not the first one's memory.
        Assert.Equal(0, new Preferences(path).GetInt("ForceAnonymous"));
    }
}
