// Marks the phrases of the Japanese and Chinese texts in the language packs with a zero-width space,
// where the game's line breaker may end a line. Running it again gives the same packs: it first takes
// out the marks it made, so it can follow any edit of the texts.
//
//   node mark.mjs [--check] [--show ID]
//
// --check changes nothing and fails if a pack is not as this tool would write it.
// --show prints the marked texts of one id, with "|" for each mark.
import { readFileSync, writeFileSync, readdirSync } from 'node:fs';
import { join, dirname } from 'node:path';
import { fileURLToPath } from 'node:url';
import {
  loadDefaultJapaneseParser,
  loadDefaultSimplifiedChineseParser,
  loadDefaultTraditionalChineseParser,
} from 'budoux';

const here = dirname(fileURLToPath(import.meta.url));
const packs = join(here, '../../content/04_text');
const MARK = '\u200b';
const SHORTEST = 5;
const parsers = {
  jp: loadDefaultJapaneseParser(),
  cns: loadDefaultSimplifiedChineseParser(),
  cnt: loadDefaultTraditionalChineseParser(),
};
// The phrase model alone splits names and rare words it has not seen ("云|雀堡"), and the dictionary alone
// parts every word ("耗时|越|短"); a mark goes only where both see a boundary.
const words = {
  jp: new Intl.Segmenter('ja', { granularity: 'word' }),
  cns: new Intl.Segmenter('zh-Hans', { granularity: 'word' }),
  cnt: new Intl.Segmenter('zh-Hant', { granularity: 'word' }),
};

// Hand corrections, one a line: a language, a tab, and a fragment with "|" where a mark goes.
// Wherever the fragment stands in a text of that language, its marks replace the segmenter's.
const exceptions = readFileSync(join(here, 'exceptions.txt'), 'utf8')
  .split('\n')
  .filter((line) => line.trim() !== '' && !line.startsWith('#'))
  .map((line) => {
    const [language, fragment] = line.split('\t');
    if (!(language in parsers) || !fragment) throw new Error(`exceptions.txt: cannot read "${line}"`);
    return { language, plain: fragment.replaceAll('|', ''), marks: marksOf(fragment) };
  });

// The game's own names, which the segmenters do not know ("奥斯|里克", "戈尔|文船长"): the lands' (2000-2099)
// and the heroes' and their foes' (20100-20199), in Chinese.
const names = { cns: new Set(), cnt: new Set() };
for (const text of readFileSync(join(packs, '000000_System.json'), 'utf8').split('\n')) {
  const element = /^(\{.*\}),?$/.exec(text);
  if (!element) continue;
  const parsed = JSON.parse(element[1]);
  if (!((parsed.idx >= 2000 && parsed.idx < 2100) || (parsed.idx >= 20100 && parsed.idx < 20200))) continue;
  for (const language of Object.keys(names)) {
    const name = parsed[language].replaceAll(MARK, '');
    if (/^\p{Script=Han}{2,}$/u.test(name)) names[language].add(name);
  }
}

// The offsets of the "|" in a fragment, counted in the fragment without them.
function marksOf(fragment) {
  const marks = [];
  let at = 0;
  for (const ch of fragment) {
    if (ch === '|') marks.push(at);
    else at += ch.length;
  }
  return marks;
}

// What the player reads: the text without its colour tags, and where each of its letters stands in the text.
function visible(text) {
  let shown = '';
  const at = [];
  const tag = /<color=#[0-9a-fA-F]{6,8}>|<\/color>/y;
  for (let i = 0; i < text.length; ) {
    tag.lastIndex = i;
    const match = tag.exec(text);
    if (match) {
      i += match[0].length;
      continue;
    }
    shown += text[i];
    at.push(i);
    i++;
  }
  at.push(text.length);
  return { shown, at };
}

// A talk line is a record of fields parted by "#": a mark stays inside a field.
const unbreakable = /[\s#]/;
const ideographic = /[\u2e80-\u30ff\u3400-\u9fff\uf900-\ufaff\uff00-\uffef]/;

function marked(text, language) {
  const plain = text.replaceAll(MARK, '');
  const { shown, at } = visible(plain);
  const cuts = new Set();
  // A short text is a name or a label: it shrinks to fit rather than break, and the segmenters know few names.
  // A text without an ideograph or kana is a code or a path, and Latin text parts at its blanks.
  // A short label that must still wrap in its narrow cell takes its marks from exceptions.txt alone.
  if (!ideographic.test(shown)) return plain;
  const short = [...shown].length <= SHORTEST;

  let offset = 0;
  for (const chunk of short ? [] : parsers[language].parse(shown)) {
    if (offset > 0) cuts.add(offset);
    offset += chunk.length;
  }

  const segments = short ? [] : [...words[language].segment(shown)];
  const between = new Set(segments.map((word) => word.index));
  for (const cut of cuts) if (!between.has(cut)) cuts.delete(cut);

  // Chinese phrases may be long: two dictionary words of two or more ideographs each may part too ("目标|士气").
  if (language !== 'jp') {
    for (let i = 1; i < segments.length; i++) {
      if ([segments[i - 1], segments[i]].every((word) => word.isWordLike && /^\p{Script=Han}{2,}$/u.test(word.segment))) {
        cuts.add(segments[i].index);
      }
    }
  }

  // Never inside a placeholder, nor beside a blank or a line break.
  for (const placeholder of shown.matchAll(/\{[0-9]\}/g)) {
    for (let i = 1; i < placeholder[0].length; i++) cuts.delete(placeholder.index + i);
  }

  // A name is a phrase of its own ("开春|多兰"), and no mark parts it, even where it stands in a longer one.
  const found = [...(names[language] ?? [])].flatMap((name) => [...shown.matchAll(new RegExp(name, 'g'))].map((match) => [match.index, name.length]));
  const han = (at) => /\p{Script=Han}/u.test(shown[at] ?? '');
  for (const [from, length] of short ? [] : found) {
    if (han(from - 1)) cuts.add(from);
    if (han(from + length)) cuts.add(from + length);
  }
  for (const [from, length] of found) {
    for (let i = from + 1; i < from + length; i++) cuts.delete(i);
  }

  for (const { language: of, plain: fragment, marks } of exceptions) {
    if (of !== language) continue;
    for (let from = shown.indexOf(fragment); from >= 0; from = shown.indexOf(fragment, from + 1)) {
      for (let i = from + 1; i < from + fragment.length; i++) cuts.delete(i);
      for (const mark of marks) cuts.add(from + mark);
    }
  }

  let result = '';
  let done = 0;
  for (const cut of [...cuts].sort((a, b) => a - b)) {
    if (cut <= 0 || cut >= shown.length || unbreakable.test(shown[cut - 1]) || unbreakable.test(shown[cut])) continue;
    if (!ideographic.test(shown[cut - 1]) && !ideographic.test(shown[cut])) continue;
    if (isLowSurrogate(shown.charCodeAt(cut))) continue;
    // Before a colour tag that opens here, rather than inside it.
    const where = openingAt(plain, at[cut - 1] + 1, at[cut]);
    result += plain.slice(done, where) + MARK;
    done = where;
  }

  return result + plain.slice(done);
}

function isLowSurrogate(code) {
  return code >= 0xdc00 && code <= 0xdfff;
}

// Between two letters that tags part, a mark goes before the tag that opens there, if any.
function openingAt(text, from, to) {
  const open = text.indexOf('<color=', from);
  return open >= 0 && open < to ? open : from;
}

// Writes an element as the packs have it, with the marks spelled out so that a reader sees them.
function line(element, comma) {
  return JSON.stringify(element).replaceAll(MARK, '\\u200b') + comma;
}

const check = process.argv.includes('--check');
const show = process.argv.includes('--show') ? process.argv[process.argv.indexOf('--show') + 1] : null;
let stale = [];
for (const file of readdirSync(packs).filter((name) => name.endsWith('.json')).sort()) {
  const path = join(packs, file);
  const before = readFileSync(path, 'utf8');
  const after = before
    .split('\n')
    .map((text) => {
      const element = /^(\{.*\})(,?)$/.exec(text);
      if (!element) return text;
      const parsed = JSON.parse(element[1]);
      const unmarked = { ...parsed };
      for (const language of Object.keys(parsers)) unmarked[language] = parsed[language].replaceAll(MARK, '');
      if (line(unmarked, '') !== element[1].replaceAll('\\u200b', '')) {
        throw new Error(`${file}: an element is not written as this tool writes it: ${element[1].slice(0, 80)}`);
      }
      for (const language of Object.keys(parsers)) parsed[language] = marked(parsed[language], language);
      if (show === String(parsed.idx)) {
        for (const language of Object.keys(parsers)) console.log(`${language}\t${parsed[language].replaceAll(MARK, '|')}`);
      }
      return line(parsed, element[2]);
    })
    .join('\n');
  if (after !== before) {
    stale.push(file);
    if (!check && !show) writeFileSync(path, after);
  }
}

if (check && stale.length > 0) {
  console.error(`phrase marks are not up to date in: ${stale.join(', ')} (run tools/phrase-marks/run)`);
  process.exit(1);
}
