using System.Security.Cryptography;
using System.Text;
using BloomDrop.Game;

namespace BloomDrop.Content;

/// <summary>Every sound that the game names exists, and every sound measures well as the game will decode it.</summary>
internal sealed class SoundCheck : ICheck
{
    public void Check(ContentSet content)
    {
        foreach (var name in Enum.GetNames<kSOUND_SFX>())
            content.RequireEffect(name, new Location("src/game/core/audio/kSOUND_SFX.cs"));
        foreach (var name in Enum.GetNames<kSOUND_BGM>())
            content.RequireMusic(name, new Location("src/game/core/audio/kSOUND_BGM.cs"));

        var sheets = SoundStep.ScoreFiles(content).SelectMany(Sheet.ReadAll);
        var sounds = sheets.Select(sheet => (sheet.Kind, Asset: content.Find(sheet.AssetName)!)).ToList();
        var seen = new Dictionary<string, Asset>();
        foreach (var (kind, asset) in sounds)
        {
            var hash = Convert.ToHexString(SHA256.HashData(asset.Bytes));
            if (!seen.TryAdd(hash, asset))
                content.Report(asset.Source, $"it sounds exactly like {seen[hash].Name}");

            // Decoding all the music takes seconds, so the verdict on each file is kept.
            var verdict = content.Cache.Get($"sound faults {SoundFaults.Version} {kind} {hash}", () =>
            {
                var samples = AudioClip.FromBytes(asset.Name, asset.Bytes).Decode();
                return Encoding.UTF8.GetBytes(string.Join("; ", SoundFaults.Find(samples, kind)));
            });
            content.Require(verdict.Length == 0, asset.Source, Encoding.UTF8.GetString(verdict));
        }
    }
}
