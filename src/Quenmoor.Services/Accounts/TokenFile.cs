using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Services.Accounts;

/// <summary>The cached sign-in token, in a file that only the user can read. The service sees nothing but its hash.</summary>
internal sealed class TokenFile(string path)
{
    private const int TokenLength = 64;

    public bool Exists => File.Exists(path);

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
