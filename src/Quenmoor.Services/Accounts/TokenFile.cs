using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Services.Accounts;

/// <summary>The cached sign-in token, in a file that only the user can read. The service sees nothing but its hash.</summary>
internal sealed class TokenFile(string path)
{
    public const string FileName = "sign-in.token";

    private const int TokenLength = 64;

    public bool Exists => File.Exists(path);

    /// <summary>
    /// A token that is there but is not one that this game wrote leads nowhere. Renewed, it would leave the camp it opened
    /// unreachable for good, so the game does not start on it. A token that is gone altogether is a new guest's.
    /// </summary>
    /// <exception cref="DataFolderException">The token cannot be read, or is damaged. The file is left as it is.</exception>
    public void CheckIntact()
    {
        byte[] token;
        try
        {
            if (!Exists)
                return;
            token = File.ReadAllBytes(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new DataFolderException($"The sign-in token \"{path}\" cannot be read: {error.Message}", error);
        }

        if (token.Length != TokenLength || !token.All(letter => char.IsAsciiHexDigit((char)letter)))
            throw new DataFolderException(DataFolder.DamagedMessage(path, "sign-in token", "start as a new guest"));
    }

    public string? ReadHash() => Exists ? Hash(File.ReadAllBytes(path)) : null;

    /// <summary>Caches a new token and answers its hash.</summary>
    public string Renew()
    {
        byte[] token = Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(TokenLength));
        SafeFile.Write(path, token, ownerOnly: true);
        return Hash(token);
    }

    public void Delete() => File.Delete(path);

    private static string Hash(byte[] token) => Convert.ToHexString(SHA256.HashData(token));
}
