using System.Security.Cryptography;

namespace BloomDrop.Game;

/// <summary>A count that is held as letters of a random key, so that searching the memory cannot find it.</summary>
public sealed class AntiValue
{
    private const int kKEY_LENGTH = 10;
    private const string kLETTERS = "abcdefghijklmnopqrstuvwxyz";
    private const string kDECRYPTION_KEY = "0123456789";

    /// <summary>The letter at each position stands for that digit.</summary>
    private readonly char[] m_EncrytionKey = new char[kKEY_LENGTH];
    private string m_Value = "";

    public AntiValue(int value = 0)
    {
        GenerateKey();
        Value = value;
    }

    /// <summary>Never negative. About one store in eleven draws a new key.</summary>
    public int Value
    {
        get => Decrypt(m_Value);
        set
        {
            if (RandomNumberGenerator.GetInt32(1, 100) % 10 == 0)
                GenerateKey();
            m_Value = Encrypt(value);
        }
    }

    public string Encrypt(int value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(value);
        return string.Concat($"{value}".Select(digit => m_EncrytionKey[kDECRYPTION_KEY.IndexOf(digit)]));
    }

    /// <summary>A letter that is not in the key reads as the digit 0, and a text that is no number as 0.</summary>
    public int Decrypt(string inputString)
    {
        var digits = inputString.Select(letter => kDECRYPTION_KEY[Math.Max(Array.IndexOf(m_EncrytionKey, letter), 0)]);
        return int.TryParse(digits.ToArray(), out var value) ? value : 0;
    }

    // Keys stay clear of the game's dice, so that a seeded game does not depend on them.
    private void GenerateKey()
    {
        var letters = kLETTERS.ToCharArray();
        RandomNumberGenerator.Shuffle(letters.AsSpan());
        Array.Copy(letters, m_EncrytionKey, kKEY_LENGTH);
    }
}
