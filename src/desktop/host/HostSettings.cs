using System.Collections;
using System.Collections.Immutable;
using System.Reflection;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Heartwood.Desktop;

/// <summary>
/// The settings of one run. The command line holds over <c>HEARTWOOD_*</c> variables, and those over the data folder's
/// <c>settings.json</c>. A variable is named after its setting: <c>HEARTWOOD_LOG_LEVEL</c> sets <c>LogLevel</c>.
/// </summary>
public sealed record HostSettings(string DataFolder, LogLevel LogLevel, GameSettings Game)
{
    const string FileName = "settings.json";
    const string VariablePrefix = "HEARTWOOD_";
    const string DataFolderKey = "DataDir";

    /// <summary>Settings take a few lines; reading a larger file whole could take all the memory.</summary>
    const int LargestFile = 1 << 20;

    static readonly ImmutableArray<PropertyInfo> GameProperties =
    [
        .. typeof(GameSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance),
    ];

    /// <exception cref="StartupException">A setting is malformed or unknown.</exception>
    public static HostSettings Load(IDictionary environment, string? dataFolder = null, bool cheats = false)
    {
        var variables = ReadVariables(environment);
        var folder = Path.GetFullPath(
            new[] { dataFolder, variables[DataFolderKey] }.FirstOrDefault(path => !string.IsNullOrWhiteSpace(path))
                ?? UsualDataFolder()
        );
        var file = ReadFile(Path.Combine(folder, FileName));
        var all = new ConfigurationBuilder().AddConfiguration(file).AddConfiguration(variables).Build();

        var game = new GameSettings();
        foreach (var property in GameProperties)
            if (all.GetSection(property.Name) is var setting && setting.Exists())
                property.SetValue(game, Parse(setting, property.PropertyType));
        game.Cheats |= cheats;

        var level = all.GetSection(nameof(LogLevel));
        return new(folder, level.Exists() ? (LogLevel)Parse(level, typeof(LogLevel)) : LogLevel.Information, game);
    }

    static string UsualDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Heartwood"
        );

    static IConfiguration ReadVariables(IDictionary environment)
    {
        var variables = new ConfigurationBuilder().AddInMemoryCollection().Build();
        foreach (string name in environment.Keys)
            if (name.StartsWith(VariablePrefix, StringComparison.Ordinal))
                variables[name[VariablePrefix.Length..].Replace("_", "")] = (string?)environment[name];
        return variables;
    }

    static IConfiguration ReadFile(string path)
    {
        IConfiguration file;
        try
        {
            if (ReadBytes(path) is not { } text)
                return new ConfigurationBuilder().Build();
            file = new ConfigurationBuilder().AddJsonStream(new MemoryStream(text)).Build();
        }
        catch (Exception problem)
            when (problem is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            throw new StartupException($"{path} cannot be read: {problem.Message}", problem);
        }

        return file.GetChildren().FirstOrDefault(setting => !IsKnown(setting.Key)) is { } unknown
            ? throw new StartupException($"{path} has an unknown setting, '{unknown.Key}'.")
            : file;
    }

    /// <summary>
    /// The bytes of the settings file, or null where there is none. What stands there is asked before it is opened, since
    /// opening a pipe waits for a writer, and reading a device may never end.
    /// </summary>
    /// <exception cref="StartupException">It is a pipe, a device or too large a file.</exception>
    static byte[]? ReadBytes(string path)
    {
        var status = PathStatus.Of(path);
        if (status.Kind is PathKind.Missing or PathKind.Folder)
            return null;
        if (status.Kind == PathKind.Special)
            throw new StartupException($"{path} is a pipe or a device, not a file of settings.");
        if (status.Size > LargestFile)
            throw TooLarge();

        // Bounded, since it may have grown since it was asked about.
        using var stream = File.OpenRead(path);
        var bytes = new byte[LargestFile + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length > LargestFile ? throw TooLarge() : bytes[..length];

        StartupException TooLarge() =>
            new($"{path} is too large to hold settings: they take a few lines, and at most 1 MB.");
    }

    static bool IsKnown(string key) =>
        GameProperties
            .Select(property => property.Name)
            .Append(nameof(LogLevel))
            .Contains(key, StringComparer.OrdinalIgnoreCase);

    /// <remarks>A complaint leaves the value out, since it may be a secret.</remarks>
    static object Parse(IConfigurationSection setting, Type type)
    {
        var text = setting.Value;
        if (type == typeof(bool))
            return bool.TryParse(text, out var flag) ? flag : throw MustBe("true or false");
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var choice) && Enum.IsDefined(type, choice)
                ? choice
                : throw MustBe($"one of {string.Join(", ", Enum.GetNames(type))}");
        if (setting.Key.EndsWith("Address") && text != "" && !IsWebAddress(text))
            throw MustBe("empty, or an http or https address");
        return text ?? throw MustBe("a text");

        StartupException MustBe(string expected) => new($"The setting '{setting.Key}' must be {expected}.");
    }

    static bool IsWebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
}
