# shellcheck shell=bash
# What ./run, ./test and ./bench share. They source it.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
missing=()

fail() {
  echo "$1" >&2
  exit 1
}

has_command() { command -v "$1" >/dev/null; }
has_library() { [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1"* ]]; }
has_font() { [[ -n $(fc-list "$1" 2>/dev/null) ]]; }

# want PACKAGE CHECK...: notes the Debian package as missing unless the check passes.
want() { "${@:2}" || missing+=("$1"); }

want_window() {
  want fontconfig has_command fc-list
  want fonts-noto-cjk has_font "Noto Sans CJK JP"
  want libgl1 has_library libGL.so.1
  want libx11-6 has_library libX11.so.6
  want libxext6 has_library libXext.so.6
}

want_virtual_display() {
  want xvfb has_command Xvfb
  want xauth has_command xauth
}

install_missing() {
  has_command dotnet || fail "Runemarch needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
  [[ $OSTYPE == linux* && ${#missing[@]} -gt 0 ]] || return 0
  if ! has_command apt-get; then
    echo "These seem to be missing (by their Debian names): ${missing[*]}" >&2
    return 0
  fi

  echo "Installing the missing system packages: ${missing[*]}" >&2
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 || fail "Please install: ${missing[*]}"
}

# build PROJECT: shows only faults and the baker's progress.
build() {
  [[ -d $root/artifacts/bin ]] || echo "Building for the first time; this takes a few minutes." >&2
  dotnet build "$root/$1" -c Release -warnaserror -tl:off -clp:NoSummary 2>&1 |
    { grep --line-buffered -Ev '^$| -> |Determining projects|Restored |up-to-date|Build succeeded|Warning\(s\)|Error\(s\)|Time Elapsed' || true; } >&2
}

# build_if_changed PROJECT: even a build with nothing to do takes seconds. A deleted file shows in its folder's date.
build_if_changed() {
  local stamp=$root/artifacts/bin/.built-${1##*/} sources=("$root"/{src,benchmarks,content,tools,Directory.*})
  [[ -f $stamp && -d $root/artifacts/content && -z $(find "${sources[@]}" -newer "$stamp" -print -quit) ]] && return

  # Dated before the work, so that a file saved meanwhile is built next time.
  mkdir -p "$root/artifacts"
  touch "$root/artifacts/.building"
  build "$1"
  mv "$root/artifacts/.building" "$stamp"
}

# launch COMMAND...: becomes the game. Its pictures are decoded on many threads, and the GNU allocator would keep a heap
# for each thread and hoard the largest blocks: 100 MB more, and growing. Huge pages spare a picture thousands of page faults.
launch() {
  export MALLOC_ARENA_MAX=1 MALLOC_MMAP_THRESHOLD_=4000000 MALLOC_TRIM_THRESHOLD_=32000000
  GLIBC_TUNABLES=glibc.malloc.hugetlb=1${GLIBC_TUNABLES:+:$GLIBC_TUNABLES} exec "$@"
}
