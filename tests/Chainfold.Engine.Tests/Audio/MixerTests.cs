/*
 * Mixes a loud clip played four times over and checks the samples themselves, before and after
 * muting.
 */
namespace Chainfold.Engine.Tests.Audio;

public sealed class MixerTests
{
    [Fact]
    public void Piled_up_sounds_do_not_clip_and_muting_does_not_click()
    {
        using var driver = Driver.Empty();
        var loud = new AudioClip("loud", () => [.. Enumerable.Repeat(0.6f, Mixer.SampleRate)]);
        var source = SceneObject.Create("source").Add(new AudioSource());
        // Four times 0.6 is 2.4, well over the full level of 1.
        for (int i = 0; i < 4; i++)
        {
            source.PlayOneShot(loud);
        }

        float[] heard = new float[1024];
        // Mixes block after block until the clip is heard, since a worker has to make it ready
        // first.
        driver.WaitForWorker(() =>
        {
            driver.Runtime.Mixer.Mix(heard);
            return heard[0] > 0.9f;
        });
        Assert.All(heard, sample => Assert.InRange(sample, 0.9f, 1));

        source.IsMuted = true;
        driver.Runtime.Mixer.Mix(heard);
        Assert.Equal((true, 0), (heard[0] > 0.9f, heard[^1]));
        // The fade runs within one block: neighbouring samples fall by 0.01 at most and never
        // rise.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
    }
}
