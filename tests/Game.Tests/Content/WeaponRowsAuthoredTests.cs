using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// Keeps the weapons still to be authored in plain sight: the fight scene must hand assignment every object of the
/// authored rows, and none of the rows listed here as missing. Authoring a weapon means moving its row out of the list.
/// </summary>
public class WeaponRowsAuthoredTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private static readonly int[] Authored = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28];

    [Fact]
    public void TheFightSceneArmsExactlyTheAuthoredRowsAndListsTheRest()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime);
        runtime.LoadScene(SceneNames.Fight);
        var choice = runtime.FindObjectOfType<weaponChoose>()!;

        var complete = new List<int>();
        var missing = new List<string>();
        foreach (var row in WeaponTable.Rows.Skip(1))
        {
            var objects = choice.Objects(row, true).Concat(choice.Objects(row, false)).ToList();
            if (objects.All(o => o is not null))
            {
                complete.Add(row.Index);
            }
            else
            {
                Assert.All(objects, o => Assert.Null(o));
                missing.Add($"{row.Index} {row.Shown}");
            }
        }

        output.WriteLine($"weapon rows still to author ({missing.Count}): {string.Join(", ", missing)}");
        Assert.Equal(Authored, complete);
        Assert.Equal(WeaponTable.Rows.Count - 1 - Authored.Length, missing.Count);
    }
}
