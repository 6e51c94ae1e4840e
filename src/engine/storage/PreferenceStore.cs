namespace Heartwood.Engine;

/// <summary>
/// Integers, reals and texts by key. A set is visible at once; it leaves for the disk with the next <see cref="Save"/>,
/// pause or quit, or six frames after it. A key holds one value; read as another kind, it gives the fallback.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>
    /// What nobody saves, the SDK's writes above all, waits this long for the changes that come with it: long enough
    /// to share a write, and short enough that a crash loses little. Not the frame of the change itself, which may be
    /// the SDK's laying out of a whole map.
    /// </summary>
    const int MostUnsavedFrames = Time.FramesPerSecond / 10;

    readonly PreferenceFile? file;
    readonly PreferenceWriter? writer;
    Dictionary<string, object> values;
    bool changed;
    bool saveRequested;
    int unsavedFrames;

    /// <summary>A store that lives in memory only. It can be handed from one launch to the next.</summary>
    public PreferenceStore() => values = [];

    PreferenceStore(PreferenceFile file, Action<string> report) =>
        (this.file, values, writer) = (file, file.Load(), new PreferenceWriter(file, report));

    /// <summary>Opens the store of a data folder and keeps other running copies out of it until disposed.</summary>
    /// <param name="clock">Dates the damaged files that are set aside: the launch's wall clock.</param>
    /// <param name="report">Hears of damaged files and failed writes, on any thread.</param>
    /// <exception cref="IOException">The folder is in use or its file cannot be read; the message is fit to show.</exception>
    public static PreferenceStore Open(string folder, TimeProvider clock, Action<string> report)
    {
        if (!OperatingSystem.IsWindows() && !UnixFiles.IsTrusted)
            report(
                "The runtime's record of a file reads known files wrong: the store goes by what .NET tells, takes an "
                    + "empty file for a device, and cannot tell a file from another one put in its place."
            );
        var file = new PreferenceFile(folder, clock, report);
        try
        {
            return new PreferenceStore(file, report);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    PreferenceStore(Dictionary<string, object> values) => this.values = values;

    /// <summary>
    /// Lets the owner of the values judge them: a file whose values fail is damaged too, and gives way to its previous
    /// copy, also when it holds nothing at all. A previous copy that fails is set aside as well, so that only a sound
    /// file ever becomes the backup. Call it before anything is saved, which would push that copy out.
    /// </summary>
    /// <exception cref="IOException">The previous copy cannot be read; the message is fit to show.</exception>
    public void Vet(Func<PreferenceStore, bool> isSound)
    {
        if (file is null)
            return;

        while (file.HasLoaded && !isSound(this))
        {
            file.RejectLoaded();
            values = file.Load();
        }

        if (file.LoadBackup() is { } previous && !isSound(new PreferenceStore(previous)))
            file.RejectBackup();
    }

    /// <summary>Whether the last write failed, and why. The store keeps trying, every second, until one succeeds.</summary>
    public WriteFailure WriteFailure => writer?.Failure ?? WriteFailure.None;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>The writes asked for so far. The game lays out the whole of what it saves before it asks.</summary>
    public long SavesAsked { get; private set; }

    /// <summary>Asks for a write at the end of the frame; all requests of one frame share it.</summary>
    public void Save() => (saveRequested, SavesAsked) = (true, SavesAsked + 1);

    /// <summary>Hands a snapshot to the background writer if this frame asked for one, or a change has waited too long.</summary>
    public void EndFrame()
    {
        if (saveRequested || (changed && ++unsavedFrames >= MostUnsavedFrames))
            SaveNow();
    }

    /// <summary>Hands every change so far to the background writer, asked for or not.</summary>
    public void SaveNow()
    {
        if (changed)
            writer?.Submit([.. values]);
        (changed, saveRequested, unsavedFrames) = (false, false, 0);
    }

    /// <summary>Saves, waits for the disk and releases the folder.</summary>
    public void Dispose()
    {
        SaveNow();
        writer?.Dispose();
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
