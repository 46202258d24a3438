/*
 * Parses an experiment's JSON once, on construction, into a list of objects, and changes the
 * game's settings from it when asked. ApplyMinigamePriorities handles the MINI member,
 * ApplySettings the promotions, bot limits and map choice, and the two can be called
 * independently. Both go through the entries in order, so if two entries set the same value, the
 * later one stands.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantorra.Client.Analytics;

/// <summary>
/// An experiment's JSON: an array or object of entries. What is missing or of the wrong kind has no effect.
/// </summary>
sealed class ExperimentPayload(string json)
{
    const int PromotionMembers = 3;

    static readonly TimeSpan PromotionLength = TimeSpan.FromMinutes(2);

    static readonly (string Key, MiniGameAutoLaunch.MiniGame Game)[] Minigames =
    [
        ("nineballmini", MiniGameAutoLaunch.MiniGame.NINEBALL),
        ("luckyshot", MiniGameAutoLaunch.MiniGame.LUCKYSHOT),
        ("spinwheel", MiniGameAutoLaunch.MiniGame.SPINWHEEL),
    ];

    readonly JsonObject[] entries = json == "" ? [] : Parse(json);

    public void ApplyMinigamePriorities()
    {
        foreach (var entry in entries)
        {
            foreach (var (key, game) in Minigames)
            {
                if (Member<int>(entry["MINI"], key) is { } priority)
                {
                    MiniGameAutoLaunch.getMiniGameAutoLaunch().setPriority(game, priority);
                }
            }
        }
    }

    /// <summary>Applies the timed promotions, the bot settings and the choice of hub.</summary>
    public void ApplySettings()
    {
        foreach (var entry in entries)
        {
            ApplyPromotion(entry);
            if (Member<int>(entry["BOT"], "timeBeforeBot") is { } seconds)
            {
                GameEnvironment.setTimeBeforeBot(seconds);
            }

            if (Member<int>(entry["BOT"], "maxBotEntryFee") is { } fee)
            {
                GameEnvironment.setBotMaxEntryFee(fee);
            }

            // "map" counts only when "MAP" is missing or not a boolean: a false "MAP" beside a
            // true "map" gives false.
            if ((Member<bool>(entry, "MAP") ?? Member<bool>(entry, "map")) is { } map)
            {
                GameEnvironment.setMapExperiment(map);
            }
        }
    }

    static void ApplyPromotion(JsonObject entry)
    {
        // The count must match exactly, so an entry with the three promotion members and a BOT or
        // MINI member besides is not taken as a promotion.
        if (entry.Count == PromotionMembers && entry["pk"] is JsonValue identifier
            && Member<float>(entry, "amountFactor") is { } amountFactor
            && Member<bool>(entry, "IsOnDiscount") is { } isOnDiscount)
        {
            // The period starts when the payload is applied, not when the experiment began, so
            // applying it again passes a new two-minute period.
            GameEnvironment.getProductProvider()?.updateProduct($"{identifier}", amountFactor, priceFactor: 1,
                Clock.UtcNow, Clock.UtcNow + PromotionLength, quantityBonus: 1, isOnDiscount, redeemable: true);
        }
    }

    /// <summary>
    /// TryGetValue does not convert between kinds: for an int, the number 5 is accepted, while "5"
    /// in quotes and 2.5 give null. A parent that is missing or not an object also gives null.
    /// </summary>
    static T? Member<T>(JsonNode? node, string key) where T : struct =>
        (node as JsonObject)?[key] is JsonValue member && member.TryGetValue(out T value) ? value : null;

    static JsonObject[] Parse(string json)
    {
        try
        {
            // A repeated property name makes the parser throw, so the whole payload is dropped
            // instead of one of the values being picked.
            var root = JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false });
            // An object gives its members' values without their names, an array its elements, and
            // any other root nothing. From {"a": {}, "b": 5} only the object under "a" is kept.
            var members = (root as JsonObject)?.Select(member => member.Value) ?? root as JsonArray ?? [];
            return [.. members.OfType<JsonObject>()];
        }
        catch (JsonException error)
        {
            Log.Error("The experiment's payload cannot be read: " + error.Message);
            return [];
        }
    }
}
