/*
 * Runs a small state machine that carries a figure between queued tools. AddTargetTool fills the
 * queue, and Tick takes tools from it, moving from Init through MoveToTarget to Cooking. From
 * there the figure goes on to the next tool or returns through End to Init. Each stage entered
 * through Enter restarts the shared progress value and records the starting position that Move
 * interpolates from.
 */
using Stage = LadleLane.Game.Zo_MonoDevice_Status_CookingAnimation1_Status;

namespace LadleLane.Game;

/// <summary>A figure, such as a kettle, that visits the cooking slots of another device one by one and then goes home.</summary>
public sealed class Zo_MonoDevice_Status_CookingAnimation1 : Component
{
    private const float ShortestVisitSeconds = 0.75f;

    public string? m_AniStart;
    public string? m_AniStartLoop;
    public string? m_AniStart2;
    public string? m_AniEnd;
    /// <summary>
    /// The three speeds are shares of a whole move per second, not distances: 1.5 takes about 0.67
    /// s however far the target is.
    /// </summary>
    public float m_MoveToTargetSpeed = 1.5f;
    public float m_MoveToNextTargetSpeed = 2.6f;
    public float m_EndSpeed = 1.8f;

    private readonly Queue<Zo_MonoDeviceTool> m_DeviceToolList = [];
    private Zo_MonoDeviceTool? m_TargetTool;
    private Node? m_TargetTransform;
    private Vector3 _from;

    /// <summary>The share of a move that is done, or the seconds spent at a slot.</summary>
    private float _progress;

    public Stage m_Status { get; private set; }

    /// <summary>
    /// Already true when a tool is queued, before the first tick leaves Init.
    /// </summary>
    public bool EnableAnimation => m_Status != Stage.Init || m_DeviceToolList.Count > 0;

    public void AddTargetTool(Zo_MonoDeviceTool tool)
    {
        // Only waiting tools are compared; the one being visited has left the queue and can be
        // queued again.
        if (!m_DeviceToolList.Contains(tool))
        {
            m_DeviceToolList.Enqueue(tool);
        }
    }

    protected override void Tick()
    {
        switch (m_Status)
        {
            case Stage.Init when m_DeviceToolList.Count > 0:
                SetOut(Stage.MoveToTarget, m_AniStart);
                break;
            case Stage.MoveToTarget when !m_TargetTool.IsAlive():
                m_Status = Stage.Init;
                break;
            case Stage.MoveToNextTarget when !m_TargetTool.IsAlive():
                GoHome();
                break;
            case Stage.MoveToTarget or Stage.MoveToNextTarget:
                if (Move(m_Status == Stage.MoveToTarget ? m_MoveToTargetSpeed : m_MoveToNextTargetSpeed))
                {
                    Enter(Stage.Cooking, m_AniStartLoop);
                }

                break;
            case Stage.Cooking:
                Visit();
                break;
            // The guard itself moves the figure on each tick; the body runs only on arrival.
            case Stage.End when Move(m_EndSpeed):
                m_Status = Stage.Init;
                Node.LocalPosition = Vector3.Zero;
                break;
        }
    }

    /// <summary>
    /// The queue must not be empty, because Dequeue would throw; both callers check the count
    /// first.
    /// </summary>
    private void SetOut(Stage stage, string? animation)
    {
        m_TargetTool = m_DeviceToolList.Dequeue();
        m_TargetTransform = m_TargetTool.GetComponentInChildren<Zo_MonoDevice_Status_CookingAnimation1Target>()?.Node ?? m_TargetTool.Node;
        Enter(stage, animation);
    }

    private void GoHome()
    {
        m_TargetTool = null;
        m_TargetTransform = Node.Parent;
        Enter(Stage.End, m_AniEnd);
    }

    private void Enter(Stage stage, string? animation)
    {
        m_Status = stage;
        _progress = 0;
        _from = Node.Position;
        if (!string.IsNullOrEmpty(animation))
        {
            GetComponent<Animator>()?.Play(animation);
        }
    }

    /// <summary>With others waiting the figure hurries on; otherwise it stays until the food is done.</summary>
    private void Visit()
    {
        _progress += Time.Delta;
        // A destroyed tool gives null, which ends the visit at once, whether or not others wait.
        var slot = m_TargetTool.IsAlive() ? m_TargetTool.m_DeviceTool : null;
        if (m_DeviceToolList.Count > 0)
        {
            if (slot == null || _progress > ShortestVisitSeconds)
            {
                SetOut(Stage.MoveToNextTarget, m_AniStart2);
            }
        }
        else if (slot?.Status is null or Zo_DeviceTool_Status.Idle or Zo_DeviceTool_Status.Cooking1_DonePre
                 or Zo_DeviceTool_Status.Cooking1_Done or Zo_DeviceTool_Status.Cooking2)
        {
            // Cooking1 is not among the listed statuses, so it keeps the figure here.
            GoHome();
        }
    }

    /// <returns>Whether the figure has arrived.</returns>
    private bool Move(float speed)
    {
        var to = m_TargetTransform?.Position ?? _from;
        // Depth runs at double pace: at progress 0.25 it is halfway while X and Y are a quarter
        // along.
        var depth = Maths.Lerp(_from.Z, to.Z, Maths.Clamp01(2 * _progress));
        Node.Position = Vector3.Lerp(_from, to, Maths.Clamp01(_progress)).WithZ(depth);
        // Tested before progress advances, so arrival is reported only after the figure has been
        // placed exactly on the target.
        var arrived = _progress > 1;
        _progress += speed * Time.Delta;
        return arrived;
    }
}
