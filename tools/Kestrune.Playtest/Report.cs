namespace Kestrune.Playtest;

public static class Report
{
    /// <summary>
    /// Plays a run and prints its verdict last. A run that stops leaves a picture of where it stopped.
    /// </summary>
    public static bool Run(string name, Player player, Action play)
    {
        try
        {
            play();
        }
        catch (Exception exception)
        {
            player.Complain(exception.ToString());
            player.Shoot($"failed-{name.Replace(' ', '-')}", settleSeconds: 0);
        }

        string[] complaints = [.. player.Complaints];
        Console.WriteLine(
            string.Join('\n', [.. complaints, $"{name}: {(complaints.Length == 0 ? "passed" : "FAILED")}"]));
        return complaints.Length == 0;
    }
}
