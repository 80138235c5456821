using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Game;

/// <summary>A fingerprint for texts. MD5 protects nothing, so keep it away from secrets.</summary>
public static class Encryptor
{
    public static string MD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(text)));
}
