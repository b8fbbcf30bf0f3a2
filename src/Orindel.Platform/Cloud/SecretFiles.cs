using Orindel.Platform.Devices;

namespace Orindel.Platform.Cloud;

/// <summary>Small texts that only the user who runs the app can read, one file each.</summary>
public sealed class SecretFiles(string folder)
{
    private const int SecretLength = 64;

    /// <summary>Tells this installation from all others. It is also a guest's credential.</summary>
    public string DeviceId => field ??= ReadOrCreate("device-id");

    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Null if the file is missing or damaged.</summary>
    public T? Read<T>(string name, Func<T, bool> isWhole)
        where T : class => JsonFile.Read(PathOf(name), isWhole);

    /// <summary>A random secret, made on first use.</summary>
    public string ReadOrCreate(string name)
    {
        var known = Read(name)?.Trim();
        if (known is { Length: SecretLength } && known.All(char.IsAsciiHexDigit))
            return known;
        if (known is not null)
            DamagedFile.SetAside(PathOf(name), "It holds no secret.");

        var secret = System.Security.Cryptography.RandomNumberGenerator.GetHexString(SecretLength, lowercase: true);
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
