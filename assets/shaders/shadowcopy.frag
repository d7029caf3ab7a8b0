// Lays the kept shadows of what stands still into the map of one picture, before what moves is drawn over them.
uniform sampler2D kept;

void main()
{
    gl_FragDepth = texelFetch(kept, ivec2(gl_FragCoord.xy), 0).r;
}
