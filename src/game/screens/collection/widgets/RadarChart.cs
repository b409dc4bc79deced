namespace Mantis.Game;

/// <summary>
/// A filled polygon whose corner i lies at angle i × 360° / n from +x, at the radius times its ratio, with an
/// optional outline band around it.
/// </summary>
public sealed class RadarChart : Graphic
{
    public record struct OutlineData()
    {
        public float width = 5;
        public Color color = new(1, 0, 0, 1);
    }

    const int FewestSides = 3;
    const int MostSides = 65000;
    const float Stillness = 0.00001f;
    const float Upright = 0.001f;

    /// <summary>Below this, two edges run parallel and meet nowhere.</summary>
    const float Parallel = 0.01f;

    public Sprite? m_Sprite;
    public float m_Radius = 100;
    public int m_SideCount;
    public bool m_ShowInner = true;
    public bool m_ShowOutline;
    public OutlineData m_OutlineData = new();
    public List<float> m_RatioList = [];
    public readonly List<Vector3> m_TempVertexList = [];
    public readonly List<Vector3> m_VertexList = [];
    public Action? OnRatioValueChanged;

    readonly Mesh mMesh = new();
    bool mIsDirty = true;
    Shape mBuiltShape;

    /// <summary>The mesh's triangle indices up to here fill the polygon; the outline band's follow.</summary>
    int mInnerIndexCount;

    public Sprite? Sprite => m_Sprite;

    /// <summary>The sprite's texture, else the material's, else none, which paints plain white.</summary>
    public override Sprite? MainTexture => m_Sprite ?? base.MainTexture;

    public int SideCount => m_SideCount = m_SideCount < 4 ? FewestSides : Math.Min(m_SideCount, MostSides);

    public Mesh Mesh
    {
        get
        {
            // The ratios change only through SetRatioList; everything else the mesh is built from is compared.
            if (mIsDirty || CurrentShape() != mBuiltShape)
                Rebuild();
            return mMesh;
        }
    }

    Vector2 Centre => 2 * m_Radius * (new Vector2(0.5f) - Node.Pivot);

    public void SetRadarChart()
    {
        Node.Size = new(2 * m_Radius);
        InitRatioList();
    }

    public void InitRatioList()
    {
        while (m_RatioList.Count < SideCount)
            m_RatioList.Add(1);
    }

    public void SetRatioList(IReadOnlyList<float> ratios)
    {
        for (var i = 0; i < Math.Min(ratios.Count, m_RatioList.Count); i++)
            m_RatioList[i] = ratios[i];
        mIsDirty = true;
        CalcVertexPos();
        OnRatioValueChanged?.Invoke();
    }

    public List<float> GetRatioList() => m_RatioList;

    public void CalcVertexPos()
    {
        m_VertexList.Clear();
        for (var i = 0; i < SideCount; i++)
            m_VertexList.Add(new(Centre + Corner(i), 0));
    }

    public void Rebuild()
    {
        mMesh.Clear();
        m_TempVertexList.Clear();
        GenerateInner();
        mInnerIndexCount = mMesh.Triangles.Count;
        if (m_ShowOutline)
            GenerateOutline();
        (mIsDirty, mBuiltShape) = (false, CurrentShape());
    }

    public void GenerateInner()
    {
        var n = SideCount;
        // A sprite is drawn whole, so its texture coordinates span the unit square.
        var uv = m_Sprite is null ? default : new Rect(0, 0, 1, 1);
        var uvCentre = uv.Center;
        var centre = Centre;
        Add(centre, Color, uvCentre);
        for (var i = 0; i < n; i++)
        {
            var corner = Corner(i);
            m_TempVertexList.Add(new(centre + corner, 0));
            Add(centre + corner, Color, uvCentre + corner * uv.Size / (2 * m_Radius));
        }
        if (!m_ShowInner)
            return;
        for (var i = 0; i < n - 1; i++)
            mMesh.AddTriangle(0, i + 1, i + 2);
        mMesh.AddTriangle(0, n, 1);
    }

    public void GenerateOutline()
    {
        var n = m_TempVertexList.Count;
        var width = m_OutlineData.width;
        var first = mMesh.Vertices.Count;
        for (var i = 0; i < n; i++)
        {
            var point = m_TempVertexList[i].XY();
            var previous = m_TempVertexList[(i + n - 1) % n].XY();
            var next = m_TempVertexList[(i + 1) % n].XY();
            var d1 = Unit(point - previous);
            var d2 = Unit(point - next);
            var outer =
                MathF.Abs(d1.X * d2.Y - d1.Y * d2.X) < Parallel
                    ? point + width * new Vector2(d1.Y, -d1.X)
                    : GetCrossPoint(
                        previous + width * new Vector2(d1.Y, -d1.X),
                        d1,
                        next + width * new Vector2(-d2.Y, d2.X),
                        d2
                    );
            Add(point, m_OutlineData.color, default);
            Add(outer, m_OutlineData.color, default);
        }
        for (var k = 0; k < n; k++)
        {
            var (inner, outer) = (first + 2 * k, first + 2 * k + 1);
            var (nextInner, nextOuter) = (first + 2 * ((k + 1) % n), first + 2 * ((k + 1) % n) + 1);
            mMesh.AddTriangle(inner, outer, nextOuter);
            mMesh.AddTriangle(inner, nextInner, nextOuter);
        }
    }

    /// <summary>Where the line through p1 along d1 meets the line through p2 along d2; never for parallel lines.</summary>
    public static Vector2 GetCrossPoint(Vector2 p1, Vector2 d1, Vector2 p2, Vector2 d2)
    {
        var (isUpright1, k1) = Slope(d1);
        var (isUpright2, k2) = Slope(d2);
        var (b1, b2) = (p1.Y - k1 * p1.X, p2.Y - k2 * p2.X);
        if (isUpright1)
            return new(p1.X, k2 * p1.X + b2);
        if (isUpright2)
            return new(p2.X, k1 * p2.X + b1);
        var x = (b2 - b1) / (k1 - k2);
        return new(x, b1 + k1 * x);
    }

    public static Vector2 GetNormal(Vector2 dir) => new(dir.Y, -dir.X);

    protected override void Draw(Painter painter)
    {
        var mesh = Mesh;
        painter.DrawMesh(mesh, MainTexture, new Vector2(2 * m_Radius), ..mInnerIndexCount);
        // The band keeps its own colour: the texture's corner, where its vertices point, is mostly transparent.
        painter.DrawMesh(mesh, indices: mInnerIndexCount..);
    }

    protected override void OnDestroy() => mMesh.Dispose();

    Vector2 Corner(int i)
    {
        var ratio = i < m_RatioList.Count && m_RatioList[i] != 0 ? m_RatioList[i] : 1;
        var angle = i * MathF.Tau / SideCount;
        return m_Radius * ratio * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }

    void Add(Vector2 position, Color color, Vector2 uv) => mMesh.AddVertex(position, color, uv);

    Shape CurrentShape() =>
        new(
            SideCount,
            m_Radius,
            m_ShowInner,
            m_ShowOutline,
            m_OutlineData,
            Color,
            Node.Pivot,
            m_Sprite is null
        );

    static Vector2 Unit(Vector2 v) => v.Length() <= Stillness ? default : Vector2.Normalize(v);

    static (bool IsUpright, float Slope) Slope(Vector2 d) =>
        MathF.Abs(d.X) <= Upright ? (true, 0)
        : MathF.Abs(d.Y) <= Upright ? (false, 0)
        : (false, d.Y / d.X);

    /// <summary>What a mesh was built from, besides the ratios.</summary>
    readonly record struct Shape(
        int Sides,
        float Radius,
        bool Inner,
        bool Outline,
        OutlineData Band,
        Color Color,
        Vector2 Pivot,
        bool IsUntextured
    );
}
