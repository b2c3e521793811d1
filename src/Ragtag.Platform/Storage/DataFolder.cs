namespace Ragtag.Platform.Storage;

/// <summary>The folder of the save, the log and the settings. If it cannot be written the game warns once and plays on.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? lockFile;
    private readonly StreamWriter? logFile;

    /// <exception cref="InvalidDataException">settings.json is broken.</exception>
    /// <exception cref="FolderInUseException">Another copy of the game has the folder.</exception>
    public DataFolder(string path, TextWriter warnings)
    {
        Location = path;
        string settingsPath = PathOf("settings.json");
        try
        {
            Directory.CreateDirectory(path);
            lockFile = Hold();
            logFile = new StreamWriter(new FileStream(PathOf("ragtag.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite));
            Log = new Log(logFile, warnings);
        }
        catch (Exception error) when (IsFileError(error))
        {
            warnings.WriteLine($"{path} cannot be written, so nothing will be saved: {error.Message}");
            Log = new Log(TextWriter.Null);
        }
        Settings = ReadSettings(settingsPath);
        if (logFile is not null && !File.Exists(settingsPath))
        {
            try
            {
                File.WriteAllText(settingsPath + ".new", Settings.ToJson());
                File.Move(settingsPath + ".new", settingsPath, overwrite: true);
            }
            catch (Exception error) when (IsFileError(error))
            {
                Log.Warn($"{settingsPath} cannot be written: {error.Message}");
            }
        }
        Store = new IntStore(PathOf("save.json"), Log);
    }

    public string Location { get; }
    public Settings Settings { get; }
    public Log Log { get; }
    public IntStore Store { get; }

    /// <summary>Where the operating system wants a program of that name to keep the user's data.</summary>
    public static string DefaultFor(string program) =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), program);

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string file) => Path.Combine(Location, file);

    public void Dispose()
    {
        logFile?.Dispose();
        lockFile?.Dispose();
    }

    // A player who looks in the log for why the game did not start finds the reason there, not the run before. The folder is
    // held by then, so the log of a copy that is still running is never written over.
    private Settings ReadSettings(string path)
    {
        try
        {
            return File.Exists(path) ? Settings.Read(path) : new Settings();
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            Dispose();
            throw;
        }
    }

    // Two copies on one folder would each overwrite the other's save. The system lets go of the lock when the process ends,
    // however it ends, so a game that was killed leaves none behind.
    private FileStream Hold()
    {
        try
        {
            return new FileStream(PathOf("ragtag.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new FolderInUseException($"Ragtag is already running with the folder {Location}.");
        }
    }

    // Windows calls it a sharing violation; elsewhere the lock would block, which the error carries as the system's own number.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == unchecked((int)0x80070020) || !OperatingSystem.IsWindows() && error.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);
}
