/*
 * Animates one shader value on a separate material copy per image, so that the images light up in
 * turn. StartLighting builds the copies and resets the state; until it has run, the list is empty
 * and nothing is swept. Tick either counts a pause down or lets Sweep advance the image at
 * m_index. Once the index has passed the last image, the pause is set, and its running out returns
 * the index to 0.
 */
namespace LadleLane.Game;

/// <summary>Sweeps a light over the <see cref="LightNode"/> images below it, one after the other, then pauses and repeats.</summary>
public class LightControl : Component
{
    private const string Progress = "_Progress";
    private const float SweepStart = 0.7f;
    private const float SweepEnd = -0.3f;
    private const float NoLight = 2;

    public Material LightMat = null!;

    /// <summary>The longest pause between two passes, in seconds; each run draws a share of it.</summary>
    public float Interval;

    private readonly List<Material> LightMats = [];
    private float Interval_inner;
    private float m_durtionTemp;
    private float m_intervalTemp;
    private int m_index;

    public void StartLighting()
    {
        // Drawn once per start, so the pauses of one run are equally long: an Interval of 5 and a
        // draw of 40 give 2 seconds.
        Interval_inner = Interval / 100 * Chance.Range(0, 100);
        LightMats.Clear();
        foreach (var image in LightImages())
        {
            // Each image needs its own copy, as a shared material would move the light on all of
            // them together.
            var material = (Material)LightMat.Copy();
            material.SetFloat(Progress, NoLight);
            image.Material = material;
            LightMats.Add(material);
        }

        m_index = 0;
        m_durtionTemp = SweepStart;
        m_intervalTemp = 0;
    }

    protected override void Started()
    {
        // Materials that StartLighting has already handed out are left in place.
        if (LightMats.Count == 0)
        {
            LightImages().ForEach(image => image.Material = null);
        }
    }

    protected override void Tick()
    {
        if (m_intervalTemp > 0)
        {
            m_intervalTemp -= Time.Delta;
            m_index = m_intervalTemp > 0 ? m_index : 0;
        }
        else if (m_index < LightMats.Count)
        {
            Sweep();
        }
        else
        {
            m_intervalTemp = Interval_inner;
        }
    }

    private void Sweep()
    {
        // Falls by 1 per second, so the way from 0.7 to -0.3 takes about one second per image.
        m_durtionTemp -= Time.Delta;
        var isOver = m_durtionTemp <= SweepEnd;
        LightMats[m_index].SetFloat(Progress, isOver ? NoLight : m_durtionTemp);
        if (isOver)
        {
            m_durtionTemp = SweepStart;
            m_index++;
        }
    }

    private List<Image> LightImages() =>
        [.. GetComponentsInChildren<LightNode>().Select(node => node.GetComponent<Image>()).OfType<Image>()];
}
