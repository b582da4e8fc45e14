/*
 * Supplies the arm rig that the figure tests share, as JSON text and as parsed data. The tests
 * work out their expected numbers from these values, so changing one here means recalculating them
 * there. Slot order counts too, since tests address the sleeve as slot 0 and the glove as slot 1.
 * Animation values are offsets on the setup pose: the shoulder's 90 plus a key of 40 gives 130.
 */
namespace Plumbrook.Tests.Engine.Figures;

/// <summary>Small rigs written out in full, so each test shows the data it depends on.</summary>
internal static class TestRigs
{
    /// <summary>An arm: a shoulder turned a quarter turn, a hand 10 px along it, and a slot on each.</summary>
    public const string Arm = """
        {
          "bones": [
            { "name": "root" },
            { "name": "shoulder", "parent": "root", "x": 5, "y": 0, "rotation": 90 },
            { "name": "hand", "parent": "shoulder", "x": 10, "y": 0 }
          ],
          "slots": [
            { "name": "sleeve", "bone": "shoulder", "attachment": "sleeve", "color": "FF000080" },
            { "name": "glove", "bone": "hand", "attachment": "open" }
          ],
          "skins": {
            "default": {
              "sleeve": { "sleeve": { "image": "arm/sleeve", "x": 4 } },
              "glove": { "open": { "image": "arm/open" }, "fist": { "image": "arm/fist" } }
            },
            "boxer": { "glove": { "open": { "image": "arm/boxing_glove" } } }
          },
          "animations": {
            "wave": {
              "duration": 2,
              "bones": {
                "shoulder": { "rotate": [
                  { "time": 0, "value": 0, "ease": "inOutSine" },
                  { "time": 1, "value": 40 },
                  { "time": 2, "value": 0 } ] },
                "hand": { "translate": [ { "time": 0, "x": 0, "y": 0 }, { "time": 1, "x": 4, "y": -2 } ] }
              },
              "slots": { "glove": { "attachment": [ { "time": 0.5, "name": "fist" }, { "time": 1.5, "name": null } ] } },
              "events": [ { "time": 0, "name": "start" }, { "time": 1.5, "name": "clap" } ]
            },
            "spin": {
              "bones": { "hand": { "rotate": [ { "time": 0, "value": 170 }, { "time": 1, "value": -170 } ] } }
            }
          }
        }
        """;

    /// <summary>
    /// Parses the text again on each call, so nothing is cached here between tests.
    /// </summary>
    public static RigData ArmData() => RigData.Parse(Arm);
}
