namespace Vexmoor.Game;

public static partial class LevelSource
{
    /// <summary>
    /// The source form of a level, as the parser reads it back: the notes, the objects, the snap links, the
    /// solutions. Fails for what the form cannot hold: a terrain, or a text with quotes or line breaks.
    /// </summary>
    public static Decoded<string> Write(LevelData data, LevelMeta meta)
    {
        if (data.terrain is not null)
            return Decoded<string>.Failed("The source form holds no terrain.");

        try
        {
            var lines = new List<string>();
            foreach ((string key, string value) in meta.pairs.Where(pair => pair.Key != Solution))
            {
                lines.Add(key switch
                {
                    Idea or Gun => key + " " + SourceNumbers.Rest(value),
                    _ => $"meta {SourceNumbers.Word(key)} {SourceNumbers.Rest(value)}".TrimEnd(),
                });
            }

            if (lines.Count > 0)
                lines.Add("");
            for (int i = 0; i < data.objects.Count; i++)
                lines.Add(SourceObject.Write(data.objects[i], i + 1));
            foreach (SnapLink link in data.snapLinks)
                lines.Add($"snap {SourceNumbers.Word(link.snapPointUID)} {Invariant.Text(link.objectUID)}");

            if (meta.All(Solution).Any())
                lines.Add("");
            lines.AddRange(meta.All(Solution).Select(steps => Solution + " " + SourceNumbers.Rest(steps)));
            return Decoded<string>.Loaded(string.Join('\n', lines) + "\n");
        }
        catch (ArgumentException fault)
        {
            return Decoded<string>.Failed(fault.Message);
        }
    }
}
