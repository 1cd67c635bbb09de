/*
 * Turns each item's three style numbers into a score list and the names of its strongest styles,
 * finds items by id and adds up the scores asked for. Refactor has to run before GetScore, since
 * an empty listScore makes the sum 0.
 */
using System.Text.Json.Serialization;

namespace Vesk.Data;

/// <summary>What each item is worth for the style requirements of a match.</summary>
public sealed class ListItemRequirement : BaseConfig
{
    public string docUrl = "";
    public List<ItemRequirement> listData = [];

    /// <summary>
    /// ToDictionary throws when two rows share an id.
    /// </summary>
    public Dictionary<string, ItemRequirement> DictData =>
        Memo("DictData", listData, static rows => rows.ToDictionary(row => row.id));

    public ItemRequirement? GetItemRequirement(string? itemID) =>
        itemID is null ? null : DictData.GetValueOrDefault(itemID);

    public void LoadFromGoogleDoc() => GoogleSheetUtility.ParseGoogleDocToConfigAsset(docUrl, this, listData);

    public void RefactorDataAfterLoad() => RefactorAndSave(() => listData.ForEach(row => row.Refactor()));

    /// <summary>One item's requirement scores.</summary>
    public sealed class ItemRequirement
    {
        public static readonly IReadOnlyList<string> Names = [nameof(comfort), nameof(jolly), nameof(steady)];

        public string id = "";
        public int comfort;
        public int jolly;
        public int steady;

        /// <summary>Left out of the stored asset; loading rebuilds it.</summary>
        [JsonIgnore]
        public List<ItemScore> listScore = [];

        /// <summary>The names with the highest score, joined by full stops.</summary>
        public string requirements = "";

        /// <summary>
        /// Walks the item's own scores, so a name requested twice counts once, and an unknown name
        /// or a null list adds nothing.
        /// </summary>
        public int GetScore(List<string>? listRequirement)
        {
            int sum = 0;
            foreach (ItemScore pair in listScore)
            {
                sum += listRequirement?.Contains(pair.type) == true ? pair.score : 0;
            }

            return sum;
        }

        public void Refactor()
        {
            // Must be built before requirements, which is picked from it. Scores of 3, 5 and 5
            // give a best of 5 and the text "jolly.steady"; if all three tie, all are listed.
            listScore = [new(nameof(comfort), comfort), new(nameof(jolly), jolly), new(nameof(steady), steady)];
            int best = Math.Max(comfort, Math.Max(jolly, steady));
            requirements = string.Join('.', listScore.Where(pair => pair.score == best).Select(pair => pair.type));
        }
    }
}
