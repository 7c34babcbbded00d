/*
 * Checks what PlayOneShot leaves in the audio queue: one request at the player's volume times the
 * scale, capped at 1, or none when the player is muted, disabled, on an inactive object or given a
 * negative scale. A queued request must then come out of Drain once and leave the queue empty.
 */
using WobbleDuel.Engine.Audio;

namespace WobbleDuel.Engine.Tests.Audio;

public sealed class SoundPlayerTests
{
    private readonly TestScene scene = new();
    private readonly AudioClip clip = new("hit", 8000, new float[800]);

    /// <summary>
    /// A null expectation means nothing may be queued. 0.8 × 2 gives 1.6 and is held at 1, while
    /// 0.5 × −1 is below zero and queues nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, "", 1f)]
    [InlineData(0.5f, 0.5f, "", 0.25f)]
    [InlineData(0.8f, 2f, "", 1f)]
    [InlineData(0.5f, -1f, "", null)]
    [InlineData(1f, 1f, "muted", null)]
    [InlineData(1f, 1f, "inactive", null)]
    [InlineData(1f, 1f, "disabled", null)]
    public void PlayOneShot_queues_the_clip_at_volume_times_scale_unless_the_player_is_silent(float volume, float scale, string state, float? expected)
    {
        var player = scene.Create("Speaker").AddComponent<SoundPlayer>(p => p.Volume = volume);
        switch (state)
        {
            case "muted":
                player.Mute = true;
                break;
            case "inactive":
                player.GameObject.SetActive(false);
                break;
            case "disabled":
                player.Enabled = false;
                break;
        }

        player.PlayOneShot(clip, scale);

        var audio = scene.Runtime.Audio;
        if (expected is null)
        {
            Assert.Empty(audio.Pending);
            return;
        }

        var request = Assert.Single(audio.Pending);
        Assert.Equal((clip, expected.Value, player), (request.Clip, request.Volume, request.Source));
        var played = new List<SoundRequest>();
        audio.Drain(played.Add);
        Assert.Equal([request], played);
        Assert.Empty(audio.Pending);
    }
}
