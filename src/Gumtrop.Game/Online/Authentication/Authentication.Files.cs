using Gumtrop.Backend;
using Kelvo.BUserApi.Model;
using Newtonsoft.Json;

namespace KelvoApiClient;

// The token file and the user file.
public sealed partial class Authentication
{
    public const string TokenFile = "tokenData.dat";
    public const string UserFile = "user.dat";

    private const string SystemDeviceId = "SYSTEM";

    /// <summary>The stored user, or a placeholder with the all-zero id when there is none to be read.</summary>
    public User User => ReadUser() ?? new User(Guid.Empty, "username", "user-device-id", "user-vendor-ad-id");

    private TokenData TokenData => TokenData.FromJson(ReadFile(TokenFile));

    private string DataDirectory
    {
        get => Existing(field ?? throw new InvalidOperationException("Data directory has not been set."));
        init => field = string.IsNullOrWhiteSpace(value)
            ? throw new ArgumentException("Data directory cannot be null or empty.", nameof(value))
            : Existing(value);
    }

    public void SaveUser(User user) => WriteFile(UserFile, JsonConvert.SerializeObject(user, BackendJson.NewDefaults()));

    public void Logout()
    {
        DeleteFile(TokenFile);
        DeleteFile(UserFile);
        OnAuthenticationStateChanged(false);
    }

    private static string Existing(string directory) => Directory.Exists(directory)
        ? directory
        : throw new DirectoryNotFoundException("The specified data directory does not exist: " + directory);

    private void SaveTokenResponse(TokenData tokens)
    {
        WriteFile(TokenFile, tokens.ToJson());
        OnAuthenticationStateChanged(true);
    }

    private User? ReadUser()
    {
        try
        {
            if (ReadFile(UserFile) is not { Length: > 0 } json)
            {
                logger.Log("User data not found, returning default user.");
                return null;
            }

            var user = JsonConvert.DeserializeObject<User>(json, BackendJson.NewClientSettings());
            if (user is null)
            {
                logger.LogWarning("Deserialized user is null, returning default user.");
            }

            return user;
        }
        catch (JsonException exception)
        {
            logger.LogError("Failed to deserialize user data: " + exception.Message);
            saveActivity(SystemDeviceId, "USER_DATA_DESERIALIZE_ERROR", exception.Message);
        }
        catch (Exception exception)
        {
            logger.LogError("Unexpected error getting user data: " + exception.Message);
            saveActivity(SystemDeviceId, "USER_DATA_ERROR", exception.Message);
        }

        return null;
    }

    private string ReadFile(string name)
    {
        var path = Path.Combine(DataDirectory, name);
        if (File.Exists(path))
        {
            return File.ReadAllText(path);
        }

        logger.LogWarning("File not found: " + path);
        return string.Empty;
    }

    // Not worth holding up a frame until the disk has it: a login that is lost is simply made again.
    private void WriteFile(string name, string text)
    {
        if (!AtomicFile.TryWrite(Path.Combine(DataDirectory, name), text, sync: false))
        {
            throw new IOException($"{name} cannot be written.");
        }
    }

    private void DeleteFile(string name)
    {
        var path = Path.Combine(DataDirectory, name);
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (AtomicFile.IsDiskTrouble(exception))
        {
            logger.LogError($"Error deleting file {name}: {exception.Message}");
        }
    }
}
