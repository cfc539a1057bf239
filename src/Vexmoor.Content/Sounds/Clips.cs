namespace Vexmoor.Content.Sounds;

/// <summary>Every clip of the game, by name and length, with the recipe that makes it.</summary>
public static class Clips
{
    /// <summary>The folder of the catalogue that holds the clips.</summary>
    public const string Folder = "Audio/";

    public static IReadOnlyList<(string Name, float Seconds, Func<Sound, float[]> Recipe)> Recipes { get; } =
    [
        ("shoot", 0.6f, Shots.Pistol),
        ("shoot1", 0.8f, Shots.Revolver),
        ("shoot2", 1.0f, Shots.Rifle),
        ("shoot3", 0.9f, Shots.Shotgun),
        ("shoot4", 0.6f, Shots.Burst),
        ("shoot5", 0.7f, Shots.Laser),
        ("shoot6", 1.1f, Shots.Blaster),
        ("broken", 0.8f, Hits.Broken),
        ("boom", 2.0f, Hits.Boom),
        ("wall", 0.7f, Hits.Wall),
        ("roll", 1.4f, Hits.Roll),
        ("death1", 0.8f, Hits.Groan),
        ("death2", 0.7f, Hits.Bonk),
        ("death3", 0.6f, Hits.Puff),
        ("button", 0.15f, Clicks.Button),
        ("tick", 0.08f, Clicks.Tick),
        ("unpacking", 1.0f, Clicks.Unpacking),
        ("pump", 0.5f, Clicks.Pump),
        ("stars", 1.0f, Chimes.Stars),
        ("perfect", 1.6f, Chimes.Perfect),
        ("reward", 1.5f, Chimes.Reward),
        ("purchase", 0.9f, Chimes.Purchase),
        ("success", 0.9f, Chimes.Merge),
        ("coin", 0.5f, Chimes.Coin),
        ("diamond", 0.9f, Chimes.Diamond),
        ("hint", 1.0f, Chimes.Hint),
        ("win", 2.4f, Jingles.Win),
        ("lose", 3.0f, Jingles.Lose),
        ("title", 3.0f, Jingles.Title),
        ("cheer", 1.8f, Jingles.Cheer),
    ];

    /// <summary>The looping tunes: the home's and the title's.</summary>
    public static IReadOnlyList<string> Tunes { get; } = ["bg", "bg1"];

    /// <summary>Every clip's name, the effects first and then the tunes.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Recipes.Select(recipe => recipe.Name), .. Tunes];

    public static bool IsTune(string name) => Tunes.Contains(name);

    public static void Register(Catalogue catalogue)
    {
        foreach ((string name, float seconds, Func<Sound, float[]> recipe) in Recipes)
            catalogue.Add(Folder + name, () => new SoundClip(name, seconds, () => recipe(new Sound(seconds))));
        AddTune(catalogue, "bg", Sounds.Tunes.Home, Sounds.Tunes.HomeTempo);
        AddTune(catalogue, "bg1", Sounds.Tunes.Title, Sounds.Tunes.TitleTempo);
    }

    /// <summary>Renders every clip that is not yet made, all at once, so that no first play waits for one.</summary>
    public static void RenderAll(Catalogue catalogue) => System.Threading.Tasks.Parallel.ForEach(
        catalogue.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)),
        path => _ = catalogue.Find<SoundClip>(path)?.Samples);

    /// <summary>
    /// Renders every clip on workers while the game starts, the home tune first, since the loading screen starts
    /// it: by the time the cover lifts, nothing the player does waits for its sound to be made.
    /// </summary>
    public static System.Threading.Tasks.Task Prepare(Catalogue catalogue) => System.Threading.Tasks.Task.Run(() =>
    {
        _ = catalogue.Find<SoundClip>(Folder + Tunes[0])?.Samples;
        RenderAll(catalogue);
    });

    private static void AddTune(Catalogue catalogue, string name, Section[] sections, float tempo)
    {
        int bars = sections.Sum(section => section.Bars);
        float seconds = new Loop(bars, tempo).Frames / (float)Sound.Rate;
        catalogue.Add(Folder + name, () => new SoundClip(name, seconds, () => Song.Render(sections, tempo)));
    }
}
