using System.Text.Json.Nodes;

namespace Doodlehouse.Headless;

public static class AnalyticsMoves
{
    extension(HeadlessGame game)
    {
        /// <summary>The parameters of each analytics event of that name that has been sent, oldest first.</summary>
        public List<JsonNode> Sent(string name)
        {
            using var file = new FileStream(
                Path.Combine(game.DataFolder, "analytics.jsonl"),
                FileMode.Open,
                FileAccess.Read,
                FileShare.ReadWrite
            );
            var lines = new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return
            [
                .. from line in lines
                let sent = JsonNode.Parse(line)!
                where (string?)sent["event"] == name
                select sent["params"]!,
            ];
        }
    }
}
