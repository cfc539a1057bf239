using System.Security.Cryptography;
using System.Text;

namespace Vexmoor.Game;

/// <summary>The digest with which the partner's protocol has its requests signed.</summary>
public static class CryptUtils
{
    /// <summary>32 upper-case hexadecimal digits.</summary>
    public static string Md5(string text, Encoding encoding) =>
        Convert.ToHexString(MD5.HashData(encoding.GetBytes(text)));
}
