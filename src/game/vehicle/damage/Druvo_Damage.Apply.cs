namespace ClosePass.Game;

// Writing the dents into the meshes and wheels, putting everything back, and tearing a wheel off.
public sealed partial class Druvo_Damage
{
    /// <summary>The working vertices and wheel places reach the meshes and wheels, once per blow.</summary>
    public void ApplyDeformation()
    {
        for (int m = 0; m < meshFilters.Length && m < damagedMeshData.Length; m++)
            WriteMesh(m, damagedMeshData[m].meshVerts);

        for (int w = 0; w < wheels.Length && w < damagedWheelData.Length; w++)
        {
            if (wheels[w].IsAlive())
                wheels[w].Owner.LocalPosition = damagedWheelData[w].wheelPosition;
        }

        deformed = true;
        deformingNow = false;
    }

    /// <summary>Meshes, wheels, panels and lamps go back to how the car was built.</summary>
    public void RepairNow()
    {
        for (int m = 0; m < meshFilters.Length && m < originalMeshData.Length; m++)
        {
            var originals = originalMeshData[m].meshVerts;
            damagedMeshData[m].meshVerts = [.. originals];
            WriteMesh(m, originals);
        }

        for (int w = 0; w < wheels.Length && w < originalWheelData.Length; w++)
        {
            var wheel = wheels[w];
            if (!wheel.IsAlive())
                continue;

            var original = originalWheelData[w];
            damagedWheelData[w] = new DamagedWheelPos(original.wheelPosition, original.wheelRotation);
            wheel.Owner.LocalPosition = original.wheelPosition;
            wheel.Owner.LocalRotation = original.wheelRotation;
            if (wheel.Physics is { } physics)
                physics.Enabled = true;

            wheel.wheelModel?.SetActive(true);
            wheel.Inflate();
        }

        foreach (var part in parts)
        {
            if (part.IsAlive())
                part.OnRepair();
        }

        foreach (var lamp in lights)
        {
            if (lamp.IsAlive())
                lamp.OnRepair();
        }

        ClearTornWheels();
        repaired = true;
        repairNow = false;
    }

    private void WriteMesh(int m, Vector3[] positions)
    {
        var renderer = meshFilters[m];
        var originals = originalMeshData[m].meshVerts;
        if (!renderer.IsAlive() || renderer.Mesh is not { } mesh)
            return;

        var vertices = mesh.Data.Vertices;
        if (vertices.Length != positions.Length)
            return;

        for (int v = 0; v < vertices.Length; v++)
            vertices[v].Position = positions[v];

        if (recalculateNormals)
            RecalculateNormals(mesh.Data, originals, originalNormals[m]);

        if (recalculateBounds)
            mesh.Data.Bounds = Enclose(vertices);

        mesh.MarkChanged();
    }

    /// <summary>
    /// Shades the dents: only vertices that moved get new normals, so the creases of the untouched body stay as built.
    /// A vertex back in its place takes its built normal again.
    /// </summary>
    private void RecalculateNormals(MeshData data, Vector3[] originals, Vector3[] builtNormals)
    {
        var vertices = data.Vertices;
        float moved = minimumVertDistanceForDamagedMesh * minimumVertDistanceForDamagedMesh;
        if (faceSums.Length < vertices.Length)
            faceSums = new Vector3[vertices.Length];

        var sums = faceSums.AsSpan(0, vertices.Length);
        sums.Clear();
        var indices = data.Indices;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            int a = indices[t];
            int b = indices[t + 1];
            int c = indices[t + 2];
            bool touched = Vector3.DistanceSquared(vertices[a].Position, originals[a]) > moved
                || Vector3.DistanceSquared(vertices[b].Position, originals[b]) > moved
                || Vector3.DistanceSquared(vertices[c].Position, originals[c]) > moved;
            if (!touched)
                continue;

            var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        for (int v = 0; v < vertices.Length; v++)
        {
            if (Vector3.DistanceSquared(vertices[v].Position, originals[v]) > moved && sums[v].LengthSquared() > 1e-12f)
                vertices[v].Normal = Vector3.Normalize(sums[v]);
            else
                vertices[v].Normal = builtNormals[v];
        }
    }

    /// <summary>Made with the originals and kept from blow to blow: a dented mesh is shaded again at every one.</summary>
    private Vector3[] faceSums = [];

    private static Bounds Enclose(Vertex[] vertices)
    {
        var min = vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return Bounds.Between(min, max);
    }

    /// <summary>
    /// The wheel stops working and its model goes; a loose copy of the model, with a body and a collider, falls
    /// where it was.
    /// </summary>
    private void TearOff(Druvo_WheelCollider wheel)
    {
        if (wheel.Physics is { } physics)
            physics.Enabled = false;

        if (wheel.wheelModel is not { } model)
            return;

        model.SetActive(false);
        var loose = CopyLooks(model, null);
        loose.Name = model.Name + " (torn off)";
        loose.SetPose(model.Position, model.Rotation);
        loose.LocalScale = model.Scale;
        loose.Layer = Druvo_Layers.DetachablePart;
        loose.Add<Body>(body => body.Mass = Math.Max(wheel.Physics?.Mass ?? 20f, 5f));
        float radius = wheel.Radius;
        var colliderObject = loose.AddChild("Mesh Collider");
        colliderObject.Layer = Druvo_Layers.DetachablePart;
        colliderObject.Add<SphereCollider>(sphere => sphere.Radius = radius / MathF.Max(model.Scale.X, 0.0001f));
        tornWheels.Add(loose);
        if (CarController?.Rigid is { } car && loose.Get<Body>() is { } falling)
            falling.Velocity = car.Velocity;
    }

    private readonly List<SceneObject> tornWheels = [];

    private void ClearTornWheels()
    {
        foreach (var loose in tornWheels)
        {
            if (loose.IsAlive())
                loose.Destroy();
        }

        tornWheels.Clear();
    }

    /// <summary>A copy of what an object shows: its meshes and their materials, with the same poses below it.</summary>
    private static SceneObject CopyLooks(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent);
        if (parent is not null)
        {
            copy.LocalPosition = source.LocalPosition;
            copy.LocalRotation = source.LocalRotation;
            copy.LocalScale = source.LocalScale;
        }

        foreach (var renderer in source.GetAll<MeshRenderer>())
        {
            if (renderer.Mesh is { } mesh)
                copy.AddMesh(mesh, renderer.Material);
        }

        foreach (var child in source.Children)
        {
            if (child.IsActiveSelf)
                CopyLooks(child, copy);
        }

        return copy;
    }
}
