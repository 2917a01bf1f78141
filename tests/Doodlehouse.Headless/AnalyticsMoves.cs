using System.Text.Json.Nodes;
using Doodlehouse.LocalServices;

namespace Doodlehouse.Headless;

/// <summary>Reads what the local analytics provider has written.</summary>
public static class AnalyticsMoves
{
    extension(HeadlessGame game)
    {
        public string AnalyticsPath => Path.Combine(game.DataFolder, LocalAnalytics.FileName);

        /// <summary>Every analytics event that has been sent, oldest first; none before the provider has written one.</summary>
        public IEnumerable<(string Name, JsonNode Params)> AllSent =>
            from line in File.Exists(game.AnalyticsPath) ? File.ReadAllLines(game.AnalyticsPath) : []
            let sent = JsonNode.Parse(line)!
            select ((string)sent["event"]!, sent["params"]!);

        /// <summary>The parameters of each analytics event of that name that has been sent, oldest first.</summary>
        public List<JsonNode> Sent(string name) =>
            [.. game.AllSent.Where(sent => sent.Name == name).Select(sent => sent.Params)];
    }
}
