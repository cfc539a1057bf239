namespace Vexmoor.Tools.Play.Child;

/// <summary>
/// The game process of a scenario: it starts the game, then reads one step a line from its standard input and
/// answers each with one line on its standard output. What the game itself prints goes to the standard error.
/// </summary>
internal static class GameChild
{
    public static int Run(ChildOptions options)
    {
        var answers = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };
        Console.SetOut(Console.Error);
        Stagehand hand;
        try
        {
            hand = new Stagehand(options);
        }
        catch (Exception exception)
        {
            answers.WriteLine(Crashed(exception).ToLine());
            return 1;
        }

        answers.WriteLine(Timed(Checked(hand, []), hand).ToLine());
        while (!hand.HasEnded && Console.In.ReadLine() is { } line)
            answers.WriteLine(Timed(Answer(hand, line), hand).ToLine());

        // A closed input means that the runner has gone: the game ends with no bookkeeping, as if killed.
        return 0;
    }

    private static Answer Answer(Stagehand hand, string line)
    {
        var output = new List<string>();
        try
        {
            if (StepParser.ParseLine("game", 0, line) is { } step)
                hand.Do(step, output);
            return Checked(hand, output);
        }
        catch (StepFailure failure)
        {
            return new Answer
            {
                Ok = false,
                Ended = hand.HasEnded,
                Expected = failure.Expected,
                Found = failure.Found,
                Output = output,
            };
        }
        catch (Exception exception)
        {
            return Crashed(exception) with { Ended = hand.HasEnded };
        }
    }

    /// <summary>An exception anywhere in the game fails the step in which it was logged.</summary>
    private static Answer Checked(Stagehand hand, List<string> output)
    {
        if (hand.Exceptions is not [var first, ..])
        {
            return new Answer
            {
                Ended = hand.HasEnded,
                Progress = hand.HasEnded ? [] : Progress.Of(Stagehand.Find),
                Output = output,
            };
        }

        output.AddRange(hand.Exceptions);
        hand.Exceptions.Clear();
        return new Answer
        {
            Ok = false,
            Ended = hand.HasEnded,
            Expected = "no exception in the game",
            Found = FirstLine(first),
            Output = output,
        };
    }

    /// <summary>Every answer of a running game tells the clocks after its step.</summary>
    private static Answer Timed(Answer answer, Stagehand hand) =>
        answer with { Now = hand.Now.Ticks, SinceBoot = hand.SinceBoot.Ticks };

    private static Answer Crashed(Exception exception) => new()
    {
        Ok = false,
        Ended = true,
        Expected = "no exception in the game",
        Found = FirstLine(exception.ToString()),
        Output = [exception.ToString()],
    };

    private static string FirstLine(string text) => text.Split('\n', 2)[0].TrimEnd();
}
