namespace Orindel.Platform.Cloud;

/// <summary>Small texts that only the user who runs the app can read, one file each.</summary>
public sealed class SecretFiles(string folder)
{
    /// <summary>Tells this installation from all others. It is also a guest's credential.</summary>
    public string DeviceId => field ??= ReadOrCreate("device-id");

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>A random secret, made on first use.</summary>
    public string ReadOrCreate(string name)
    {
        if (Read(name) is { Length: > 0 } known)
            return known;

        var secret = System.Security.Cryptography.RandomNumberGenerator.GetHexString(64, lowercase: true);
        Write(name, secret);
        return secret;
    }

    public void Write(string name, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(folder);
        var draft = PathOf(name + ".new");
        using (var writer = new StreamWriter(draft, options))
            writer.Write(text);
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
